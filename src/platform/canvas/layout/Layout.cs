namespace Korvelin.Platform;

/// <summary>Knows how large its content would like to be.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    /// <summary>The height that the content needs at the rectangle's present width.</summary>
    float PreferredHeight { get; }
}

/// <summary>Sizes or places rectangles each time its canvas is laid out.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays out an object and all that is active below it, without waiting for the frame's end.</summary>
    public static void Now(SceneObject root)
    {
        foreach (var component in root.ComponentSpan)
            (component as Layout)?.BeforeChildren();

        foreach (var child in root.ChildSpan)
        {
            if (child.IsActive)
                Now(child);
        }

        foreach (var component in root.ComponentSpan)
            (component as Layout)?.AfterChildren();
    }

    /// <summary>The place to hand sizes down.</summary>
    protected virtual void BeforeChildren()
    {
    }

    /// <summary>The place to act on the sizes that the children have settled on.</summary>
    protected virtual void AfterChildren()
    {
    }
}

/// <summary>Keeps its object out of the parent's <see cref="StackLayout"/>.</summary>
public sealed class LayoutIgnore : Component;
