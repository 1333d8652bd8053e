namespace Korvelin.Platform;

/// <summary>The portrait viewport, in pixels from its bottom left corner. The letterbox is not part of it.</summary>
public static class Screen
{
    /// <summary>How many design units make one unit of the world.</summary>
    public const float DesignUnitsPerWorldUnit = 160;

    /// <summary>The size in design units that screens and art are laid out for.</summary>
    public static Vector2 DesignSize => new(1080, 1920);

    public static Vector2 Size => Engine.Current.Display.Viewport.Size;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static float Aspect => Width / Height;

    public static float PixelsPerDesignUnit => Height / DesignSize.Y;

    /// <summary>The part of the screen that nothing covers: in a window, all of it.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
