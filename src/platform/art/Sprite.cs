using SkiaSharp;
using Svg.Skia;

namespace Korvelin.Platform;

/// <summary>A picture from the art folder, or one part of it. It is the same at any size and never changes.</summary>
public sealed class Sprite
{
    private readonly Lazy<SKSvg> _drawing;

    internal Sprite(string name, Rect bounds, Insets slice, Func<string> markup)
    {
        (Name, Bounds, Slice) = (name, bounds, slice);
        _drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(markup()));
    }

    public string Name { get; }

    /// <summary>The picture's rectangle round its pivot, in design units with y up.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The borders that keep their size when the picture is stretched.</summary>
    public Insets Slice { get; }

    public bool IsSliced => Slice != default;

    /// <summary>The drawing commands, from the top left corner with y down. Parsed at first use.</summary>
    internal SKPicture? Picture => _drawing.Value.Picture;

    /// <summary>Finds "icons/heart" in assets/art/icons/heart.svg; "dragons/small#tail" names one part.</summary>
    public static Sprite Load(string name) => name.Split('#') switch
    {
        [var file, var part] => ArtFile.Load(file).Part(part).Sprite
            ?? throw new ArgumentException($"The part \"{name}\" has no shapes of its own.", nameof(name)),
        _ => ArtFile.Load(name).Whole,
    };

    public static bool Exists(string file) => File.Exists(ArtFile.PathOf(file));

    /// <summary>The picture at one pixel to a design unit, for use outside a frame. The caller disposes of it.</summary>
    public SKImage ToImage() => SKImage.FromPicture(Picture, new SKSizeI((int)Size.X, (int)Size.Y));

    public override string ToString() => Name;
}
