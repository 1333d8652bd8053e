using SkiaSharp;
using Svg.Skia;

namespace Korvelin.Platform;

/// <summary>A picture from the art folder, or one part of it. It is the same at any size and never changes.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKPicture?> _picture;

    internal Sprite(string name, Rect bounds, Insets slice, Func<string> markup)
    {
        (Name, Bounds, Slice) = (name, bounds, slice);
        _picture = new Lazy<SKPicture?>(() => Record(markup()));
    }

    /// <summary>One picture made of others, each placed in design units and drawn over those before it.</summary>
    internal Sprite(string name, IReadOnlyList<(Sprite Sprite, Matrix3x2 Placing)> layers)
    {
        Name = name;
        Bounds = layers
            .Select(layer => layer.Sprite.Bounds.Transform(layer.Placing))
            .Aggregate((a, b) => Rect.FromCorners(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
        _picture = new Lazy<SKPicture?>(() => Record(layers));
    }

    public string Name { get; }

    /// <summary>The picture's rectangle round its pivot, in design units with y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Insets Slice { get; }

    public bool IsSliced => Slice != default;

    /// <summary>The drawing commands, from the top left corner with y down. Parsed at first use.</summary>
    internal SKPicture? Picture => _picture.Value;

    /// <summary>From the space of <see cref="Picture"/> to that of <see cref="Bounds"/>.</summary>
    private Matrix3x2 FromPicture => new(1, 0, 0, -1, Bounds.X, Bounds.Max.Y);

    /// <summary>Finds "icons/heart" in assets/art/icons/heart.svg; "icons/chest#lid" names one part.</summary>
    public static Sprite Load(string name) => name.Split('#') switch
    {
        [var file, var part] => ArtFile.Load(file).Part(part).Sprite
            ?? throw new ArgumentException($"The part \"{name}\" has no shapes of its own.", nameof(name)),
        _ => ArtFile.Load(name).Whole,
    };

    /// <summary>The name of every file in the art folder.</summary>
    public static IEnumerable<string> Files() => ArtFile.Names();

    /// <summary>A file's whole picture, and each of its parts that has shapes.</summary>
    public static IEnumerable<Sprite> LoadAll(string file) => ArtFile.Load(file).Sprites;

    /// <summary>Does now the slow reading that its first use would otherwise do. Any thread may call this.</summary>
    public void Parse() => _ = Picture;

    /// <summary>The picture at a pixel to a design unit, for use outside a frame. The caller disposes of it.</summary>
    public SKImage ToImage() => SKImage.FromPicture(Picture, new SKSizeI((int)Size.X, (int)Size.Y));

    public override string ToString() => Name;

    // The parsed document is many times the size of the commands that it boils down to, so only those are kept.
    private SKPicture? Record(string markup)
    {
        using var document = SKSvg.CreateFromSvg(markup);
        if (document.Picture is not { } picture)
            return null;

        using var recorder = new SKPictureRecorder();
        picture.Playback(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)));
        return recorder.EndRecording();
    }

    private SKPicture Record(IReadOnlyList<(Sprite Sprite, Matrix3x2 Placing)> layers)
    {
        Matrix3x2.Invert(FromPicture, out var toPicture);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        foreach (var (sprite, placing) in layers)
        {
            var m = sprite.FromPicture * placing * toPicture;
            if (sprite.Picture is { } picture)
                canvas.DrawPicture(picture, new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        }

        return recorder.EndRecording();
    }
}
