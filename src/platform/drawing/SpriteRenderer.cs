namespace Korvelin.Platform;

/// <summary>Draws a sprite in the world, with its pivot at the object's position.</summary>
public class SpriteRenderer : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>A size in world units, centred, in place of the art's own. With no sprite it is filled plain.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Whether the <see cref="SpriteMask"/>s whose range holds its order cut holes in it.</summary>
    public bool IsCutByMasks { get; set; }

    protected internal override void Draw(Painter painter)
    {
        const float scale = 1 / Screen.DesignUnitsPerWorldUnit;
        Rect? sized = Size is { } size ? Rect.Around(Vector2.Zero, size) : null;
        if (Sprite is not { } sprite)
            painter.FillRect(sized ?? default, Color.White);
        else if (sprite.IsSliced && sized is { } rect)
            painter.DrawSliced(sprite, rect, scale);
        else
            painter.DrawSprite(sprite, sized ?? new Rect(sprite.Bounds.Min * scale, sprite.Size * scale), Color.White);
    }
}
