namespace Korvelin.Platform;

/// <summary>A component that draws something.</summary>
public abstract class Visual : Component, ISortable
{
    /// <summary>Multiplies all that it draws.</summary>
    public Color Color { get; set; } = Color.White;

    public Material? Material { get; set; }

    /// <summary>In the world, higher orders are drawn in front. On a canvas the hierarchy decides instead.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The material that it is really drawn with.</summary>
    public virtual Material? MaterialForRendering => Material;

    /// <summary>Draws in the object's own space. The painter already applies colour, material and fading.</summary>
    protected internal abstract void Draw(Painter painter);
}
