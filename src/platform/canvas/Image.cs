namespace Korvelin.Platform;

/// <summary>From where an image shows the share that its fill amount gives.</summary>
public enum FillMethod
{
    FromLeft,
    Clockwise,
}

/// <summary>A sprite in a rectangle: sliced if its art is, otherwise fitted. With no sprite, a plain colour.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether an unsliced sprite keeps its shape, centred, instead of being stretched.</summary>
    public bool PreserveAspect { get; set; } = true;

    /// <summary>The size of a sliced sprite's borders, relative to its art.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>Rounds the corners of a plain colour.</summary>
    public float CornerRadius { get; set; }

    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    public override float PreferredWidth => Sprite?.Size.X ?? 0;

    public override float PreferredHeight => Sprite?.Size.Y ?? 0;

    protected internal override void Draw(Painter painter)
    {
        var rect = RectTransform.Rect;
        if (rect.IsEmpty || FillAmount <= 0)
            return;

        if (FillAmount >= 1)
        {
            DrawWhole(painter, rect);
            return;
        }

        using var clip = FillMethod == FillMethod.FromLeft
            ? painter.Clip(rect with { Width = rect.Width * FillAmount })
            : painter.ClipSector(rect, FillAmount);
        DrawWhole(painter, rect);
    }

    private void DrawWhole(Painter painter, Rect rect)
    {
        if (Sprite is not { } sprite)
            painter.FillRect(rect, Color.White, CornerRadius);
        else if (sprite.IsSliced)
            painter.DrawSliced(sprite, rect, SliceScale);
        else
            painter.DrawSprite(sprite, PreserveAspect ? Fit(sprite.Size, rect) : rect, Color.White);
    }

    private static Rect Fit(Vector2 size, Rect room) =>
        Rect.Around(room.Center, size * MathF.Min(room.Width / size.X, room.Height / size.Y));
}
