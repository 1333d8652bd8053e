using System.Runtime.InteropServices;
using Quennet.Zoradi.Desktop;
using SDL;
using SkiaSharp;
using Svg.Skia;

namespace Zoradi.Benchmarks;

/// <summary>
/// The least that these libraries need to show as much as the game did: the same window at the same pace, and in each
/// frame one opaque backdrop and as many sprites as the game drew, of the same total area. It has no scene, no
/// sorting, no tints and no sound, and all its sprites share one picture, so that Skia draws them in one batch.
/// </summary>
internal static unsafe class FloorTrial
{
    private const int FramesPerSecond = 60;
    private const float ArtScale = 0.5f;

    /// <summary>Steps of these shares of the screen scatter any number of sprites evenly.</summary>
    private static readonly Vector2 Scatter = new(0.7549f, 0.5698f);

    public static void WriteWork(string path, IEnumerable<Frame> frames) =>
        File.WriteAllBytes(path, MemoryMarshal.AsBytes<DrawTally>([.. frames.Select(frame => frame.Drawn)]));

    /// <param name="workPath">A file from <see cref="WriteWork"/>.</param>
    public static Result Perform(string workPath)
    {
        var work = MemoryMarshal.Cast<byte, DrawTally>(File.ReadAllBytes(workPath));
        using var window = new GameWindow(new ApplicationInfo("Floor", "floor", "1"), WindowFigures.Size);

        // The picture that the game opens with, so that the two first frames are the same work.
        using var backdrop = Rasterize("splash/static");
        using var dragon = Rasterize("dragons/small");
        using var opaque = new SKPaint { BlendMode = SKBlendMode.Src };
        var (recorder, pacer) = (new FrameRecorder(), new FramePacer());
        var smooth = new SKSamplingOptions(SKFilterMode.Linear);

        window.Show();
        foreach (var drawn in work)
        {
            SDL_Event ignored;
            while (SDL3.SDL_PollEvent(&ignored))
            {
            }

            recorder.FrameBegan();
            var size = window.PixelSize;
            var canvas = window.Surface.BeginFrame(size);
            canvas.DrawImage(backdrop, SKRect.Create(size.X, size.Y), smooth, opaque);

            var side = MathF.Sqrt(drawn.SpritePixels / drawn.Sprites);
            for (var i = 0; i < drawn.Sprites; i++)
            {
                var share = Scatter * i + new Vector2(0, recorder.Frames.Count / 500f);
                var corner = (share - Vector2.Truncate(share)) * (size - new Vector2(side));
                canvas.DrawImage(dragon, SKRect.Create(corner.X, corner.Y, side, side), smooth);
            }

            window.Surface.Present();
            recorder.Presented(window, drawn);
            pacer.WaitForNextFrame(FramesPerSecond);
        }

        return new Result(recorder.FirstFrame, recorder.Frames[1..], Process.GetCurrentProcess().PeakWorkingSet64);
    }

    private static SKImage Rasterize(string art)
    {
        using var svg = SKSvg.CreateFromFile(ContentFiles.PathOf($"art/{art}.svg"));
        var size = svg.Picture!.CullRect.Size;
        using var surface = SKSurface.Create(new SKImageInfo(
            (int)(size.Width * ArtScale), (int)(size.Height * ArtScale), SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(ArtScale);
        surface.Canvas.DrawPicture(svg.Picture);
        return surface.Snapshot();
    }

    /// <param name="FirstFrame">A timestamp.</param>
    /// <param name="Frames">All but the first.</param>
    public sealed record Result(long FirstFrame, List<Frame> Frames, long PeakResident);
}
