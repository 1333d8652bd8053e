namespace Korvelin.Platform;

/// <summary>The host's window and the portrait viewport that is letterboxed into it.</summary>
public sealed class Display
{
    /// <summary>The window's size in pixels.</summary>
    public Vector2 WindowSize { get; set; } = Screen.DesignSize / 2;

    /// <summary>Design units kept free below the viewport, for a strip that must cover nothing.</summary>
    public float StripHeight { get; set; }

    /// <summary>The viewport in whole window pixels, with y down.</summary>
    public Rect Viewport
    {
        get
        {
            var room = WindowSize / (Screen.DesignSize + new Vector2(0, StripHeight));
            var scale = MathF.Min(room.X, room.Y);
            var size = Vector2.Max(Vector2.Round(Screen.DesignSize * scale), Vector2.One);
            var spare = WindowSize - size - new Vector2(0, StripHeight * scale);
            return new Rect(Vector2.Round(spare / 2), size);
        }
    }

    /// <summary>Turns a window pixel (y down) into a point of the <see cref="Screen"/> (y up).</summary>
    public Vector2 WindowToScreen(Vector2 pixel)
    {
        var viewport = Viewport;
        return new Vector2(pixel.X - viewport.X, viewport.Max.Y - pixel.Y);
    }
}
