using SkiaSharp;

namespace Korvelin.Platform;

// The hand and the eye of a scripted player. Points are pixels of the screen, with y up.
public sealed partial class HeadlessHost
{
    private const int DragFrames = 6;

    private Renderer? _renderer;
    private SKNoDrawCanvas? _nowhere;

    /// <summary>The screen pixel at a point of the design, which is measured from the top left with y down.</summary>
    public static Vector2 DesignPoint(float x, float y) =>
        new Vector2(x, Screen.DesignSize.Y - y) * Screen.PixelsPerDesignUnit;

    /// <summary>The screen pixel at the middle of an object on a canvas.</summary>
    public static Vector2 CenterOf(SceneObject target)
    {
        var canvas = target.FindInParents<Canvas>()
            ?? throw new ArgumentException($"{target.Path} is not on a canvas.", nameof(target));
        var middle = target.Transform is RectTransform rect ? rect.Rect.Center : Vector2.Zero;
        return canvas.Camera.WorldToScreen(target.Transform.TransformPoint(middle.WithZ()));
    }

    public void MovePointer(Vector2 point) => Send(new InputEvent(InputKind.PointerMove, point));

    public void Press(Vector2 point) => Send(new InputEvent(InputKind.PointerDown, point));

    public void Release(Vector2 point) => Send(new InputEvent(InputKind.PointerUp, point));

    public void Scroll(Vector2 point, float notches) =>
        Send(new InputEvent(InputKind.Wheel, point) { Scroll = notches });

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Send(new InputEvent(InputKind.KeyDown) { Key = key, Modifiers = modifiers });
        Send(new InputEvent(InputKind.KeyUp) { Key = key, Modifiers = modifiers });
    }

    public void Type(string text) => Send(new InputEvent(InputKind.Text) { Text = text });

    public void Click(Vector2 point)
    {
        Press(point);
        Release(point);
    }

    public void Click(SceneObject target) => Click(CenterOf(target));

    /// <summary>A press and its release delivered in the same frame, as a quick tap between two frames comes.</summary>
    public void QuickClick(Vector2 point)
    {
        Engine.Input.Post(new InputEvent(InputKind.PointerDown, point));
        Send(new InputEvent(InputKind.PointerUp, point));
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MovePointer(Vector2.Lerp(from, to, frame / (float)frames));
        Release(to);
    }

    /// <summary>Draws the frame as the window would show it.</summary>
    public Screenshot TakeScreenshot()
    {
        var size = Engine.Display.WindowSize;
        var bitmap = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        (_renderer ??= new Renderer()).Draw(canvas);
        return new Screenshot(bitmap);
    }

    /// <summary>Does all the work of drawing the frame except filling its pixels, which is what takes long.</summary>
    public DrawTally DrawUnseen()
    {
        _nowhere ??= new SKNoDrawCanvas(short.MaxValue, short.MaxValue);
        (_renderer ??= new Renderer()).Draw(_nowhere);
        return _renderer.Drawn;
    }

    public void SaveScreenshot(string path)
    {
        using var screenshot = TakeScreenshot();
        screenshot.Save(path);
    }

    private void Send(InputEvent input)
    {
        Engine.Input.Post(input);
        Step();
    }
}
