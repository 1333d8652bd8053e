using System.Runtime.InteropServices;
using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>Draws the running engine's frame onto a surface as large as the window.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Pixels; it bounds how many tiles a very flat window needs.</summary>
    private const float SmallestTile = 32;

    /// <summary>How far an outline or a shadow may reach beyond its rectangle.</summary>
    private const float GraphicOverhang = 32;

    /// <summary>Room for a crowded scene, so that the list does not have to grow in the thick of one.</summary>
    private const int ExpectedVisuals = 2048;

    private static readonly SKColor Backdrop = new(0x1B, 0x15, 0x2B);

    private readonly Painter _painter = new();
    private readonly List<Placed<Visual>> _visuals = new(ExpectedVisuals);
    private Matrix3x2 _screenToWindow;

    /// <summary>The picture that is tiled over the space beside the viewport.</summary>
    public Sprite? LetterboxTile { get; set; }

    /// <summary>How much the last frame drew.</summary>
    public DrawTally Drawn => _painter.Drawn;

    public void Draw(SKCanvas canvas)
    {
        var display = Engine.Current.Display;
        var viewport = display.Viewport;
        _screenToWindow = new Matrix3x2(1, 0, 0, -1, viewport.X, viewport.Max.Y);
        _painter.BeginFrame(canvas, display.WindowSize, Screen.PixelsPerDesignUnit);
        Stage.Current.Collect(_visuals);

        canvas.Clear(Backdrop);
        canvas.Save();
        _painter.Begin(_screenToWindow, Color.White);
        _painter.FillRect(Screen.SafeArea, Stage.Current.BackgroundColor);
        DrawLetterbox(display);

        (Rect Area, bool IsInverted)? clip = null;
        foreach (ref readonly var placed in CollectionsMarshal.AsSpan(_visuals))
        {
            var (visual, placement) = (placed.Item, placed.Placement);
            var material = visual.MaterialForRendering;
            var wanted = (placement.Clip, IsInverted: material?.InvertsClip == true);
            if (visual is SpriteMask || placement.Alpha <= 0)
                continue;
            if (!wanted.IsInverted && IsClippedAway(visual, placement))
                continue;

            if (wanted != clip)
                SetClip((clip = wanted).Value);

            var color = visual.Color.WithAlpha(visual.Color.A * placement.Alpha);
            _painter.Begin(placement.ToScreen * _screenToWindow, color, material);
            if (visual is SpriteRenderer { IsCutByMasks: true })
                DrawWithHoles(visual);
            else
                Draw(visual);
        }

        _painter.WindowCanvas().Restore();
        _visuals.Clear();
    }

    /// <summary>
    /// Paints a sprite before its first frame, which would otherwise wait for that. Any thread may call it.
    /// </summary>
    /// <param name="windowScale">The pixels to a design unit that it will be drawn at.</param>
    public void Prepare(Sprite sprite, float windowScale) => _painter.Rasters.Prepare(sprite, windowScale);

    public void Dispose() => _painter.Dispose();

    /// <summary>Spares a long list the drawing of its rows that are scrolled out of sight.</summary>
    private static bool IsClippedAway(Visual visual, in Placement placement) =>
        visual is Graphic { RectTransform.Rect: { IsEmpty: false } rect }
        && rect.Inflate(GraphicOverhang).Transform(placement.ToScreen).Intersect(placement.Clip).IsEmpty;

    private void Draw(Visual visual) => Guard.Run((visual, _painter), static call => call.visual.Draw(call._painter));

    private void DrawWithHoles(Visual visual)
    {
        _painter.WindowCanvas().SaveLayer();
        Draw(visual);
        foreach (var (other, placement, _) in _visuals)
        {
            if (other is SpriteMask mask && mask.Cuts(visual.SortingOrder))
            {
                _painter.BeginMask(placement.ToScreen * _screenToWindow, mask.AlphaCutoff);
                Draw(mask);
            }
        }

        _painter.WindowCanvas().Restore();
    }

    private void DrawLetterbox(Display display)
    {
        if (LetterboxTile is not { } tile || display.Viewport.Size == display.WindowSize)
            return;

        SetClip((Screen.SafeArea, IsInverted: true), withinScreen: false);
        _painter.Begin(new Matrix3x2(1, 0, 0, -1, 0, display.WindowSize.Y), Color.White);
        var size = Vector2.Max(Vector2.Round(tile.Size * Screen.PixelsPerDesignUnit), new Vector2(SmallestTile));
        for (var y = 0f; y < display.WindowSize.Y; y += size.Y)
        {
            for (var x = 0f; x < display.WindowSize.X; x += size.X)
                _painter.DrawSprite(tile, new Rect(new Vector2(x, y), size), Color.White);
        }
    }

    private void SetClip((Rect Area, bool IsInverted) clip, bool withinScreen = true)
    {
        var canvas = _painter.WindowCanvas();
        canvas.Restore();
        canvas.Save();
        if (clip.IsInverted && withinScreen)
            canvas.ClipRect(InWindow(Screen.SafeArea));
        canvas.ClipRect(InWindow(clip.Area), clip.IsInverted ? SKClipOperation.Difference : SKClipOperation.Intersect);
    }

    private SKRect InWindow(Rect onScreen)
    {
        var area = onScreen.Transform(_screenToWindow);
        return SKRect.Create(area.X, area.Y, area.Width, area.Height);
    }
}
