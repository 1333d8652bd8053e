/*
 * Parses an SVG into a tree of parts and the sprites that draw them. The constructor reads the
 * viewBox and slice, makes the whole picture, then has ReadPart walk down the elements that carry
 * data-pivot, filing each under its id. A sprite gets its bounds at once but its markup through a
 * callback, which cuts it from the kept XML only when the picture is first needed. Every callback
 * must therefore edit a copy, since later ones read the same tree.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Xml.Linq;

namespace Korvelin.Platform;

/// <summary>One SVG file, split into the parts that move separately. Read once and never changed.</summary>
internal sealed class ArtFile
{
    private static readonly ConcurrentDictionary<string, ArtFile> Files = new();

    private readonly XElement _svg;
    private readonly Dictionary<string, ArtPart> _parts = [];

    private ArtFile(string name)
    {
        var path = ContentFiles.PathOf($"art/{name}.svg");
        if (!File.Exists(path))
            throw new FileNotFoundException($"There is no art named \"{name}\". Add assets/art/{name}.svg.", path);

        Name = name;
        _svg = XElement.Load(path);
        ViewBox = Numbers(_svg, "viewBox") is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new InvalidDataException($"assets/art/{name}.svg needs a viewBox.");

        var slice = Numbers(_svg, "data-slice") is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        Whole = new Sprite(name, BoundsAround(Vector2.Zero), slice, () => Markup(WithoutHiddenParts(_svg)));
        // ReadPart uses ViewBox and Whole.Slice, so both must be set by now. A file without parts
        // shares Whole with its root and leaves _parts empty.
        Root = PartsWithin(_svg).Any()
            ? ReadPart(_svg, id: "", parentPivot: Vector2.Zero)
            : new ArtPart(Id: "", Vector2.Zero, HasOwnShapes(_svg) ? Whole : null, IsHidden: false, Children: []);
    }

    public string Name { get; }

    /// <summary>The file's own rectangle, with y down.</summary>
    public Rect ViewBox { get; }

    /// <summary>The picture as it looks at rest.</summary>
    public Sprite Whole { get; }

    /// <summary>The shapes outside any part, with the top-level parts as children.</summary>
    public ArtPart Root { get; }

    public IEnumerable<Sprite> Sprites => _parts.Values.Select(part => part.Sprite).OfType<Sprite>().Union([Whole]);

    public static IEnumerable<string> Names()
    {
        var folder = ContentFiles.PathOf("art");
        return Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Select(path => Path.ChangeExtension(Path.GetRelativePath(folder, path), null).Replace('\\', '/'));
    }

    /// <summary>
    /// Threads that ask at once may each parse the file, but all get the one instance that was
    /// stored. A load that throws stores nothing, so the next call tries again.
    /// </summary>
    public static ArtFile Load(string name) => Files.GetOrAdd(name, static name => new ArtFile(name));

    public ArtPart Part(string id) => _parts.GetValueOrDefault(id)
        ?? throw new ArgumentException($"assets/art/{Name}.svg has no part \"{id}\".", nameof(id));

    private static bool IsPart(XElement element) => element.Attribute("data-pivot") is not null;

    private static bool IsHidden(XElement element) => (bool?)element.Attribute("data-hidden") == true;

    private static bool IsDefinition(XElement element) =>
        element.Name.LocalName is "defs" or "title" or "desc" or "clipPath" or "linearGradient" or "radialGradient";

    /// <summary>
    /// A missing attribute gives an empty array, so callers tell absence by matching on the count.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) =>
    [
        .. ((string?)element.Attribute(attribute) ?? "")
            .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>
    /// Looks through plain elements but stops at the first part on each branch; parts nested deeper
    /// belong to that part's own call.
    /// </summary>
    private static IEnumerable<XElement> PartsWithin(XElement element) =>
        element.Elements().SelectMany(child => IsPart(child) ? [child] : PartsWithin(child));

    /// <summary>
    /// A group counts only if a shape lies somewhere inside it, so one that holds nothing but parts
    /// yields no sprite.
    /// </summary>
    private static bool HasOwnShapes(XElement element) => element.Elements().Any(child =>
        !IsPart(child) && !IsDefinition(child) && (child.Name.LocalName != "g" || HasOwnShapes(child)));

    private static XElement WithoutHiddenParts(XElement svg)
    {
        var copy = new XElement(svg);
        copy.Descendants().Where(IsHidden).Remove();
        return copy;
    }

    /// <summary>A part's own shapes, inside copies of its ancestors so that they keep their styles.</summary>
    private static XElement Isolate(XElement part)
    {
        var copy = new XElement(part);
        PartsWithin(copy).Remove();
        // Ancestors come nearest first, so each pass wraps the copy one level further out, up to
        // the svg element. Their other shapes are left behind.
        foreach (var ancestor in part.Ancestors())
            copy = new XElement(ancestor.Name, ancestor.Attributes(), ancestor.Elements().Where(IsDefinition), copy);
        return copy;
    }

    private ArtPart ReadPart(XElement element, string id, Vector2 parentPivot)
    {
        // Negating y turns it upwards. With data-pivot "40 30" inside a parent at "10 10", the
        // pivots are (40, -30) and (10, -10), and the offset is (30, -20).
        var pivot = Numbers(element, "data-pivot") is [var x, var y] ? new Vector2(x, -y) : Vector2.Zero;
        var sprite = HasOwnShapes(element)
            ? new Sprite($"{Name}#{id}", BoundsAround(pivot), Whole.Slice, () => Markup(Isolate(element)))
            : null;
        ArtPart[] children =
            [.. PartsWithin(element).Select(child => ReadPart(child, (string?)child.Attribute("id") ?? "", pivot))];
        return _parts[id] = new ArtPart(id, pivot - parentPivot, sprite, IsHidden(element), children);
    }

    /// <summary>
    /// Each part keeps the full viewBox as its bounds, moved so that its pivot is the origin. A
    /// viewBox of "0 0 100 50" and pivot (20, -30) give a corner at (-20, -20), size 100 by 50.
    /// </summary>
    private Rect BoundsAround(Vector2 pivot) => new(new Vector2(ViewBox.X, -ViewBox.Max.Y) - pivot, ViewBox.Size);

    private string Markup(XElement svg)
    {
        // Fixes the drawing at one unit to a viewBox unit, to match the size of the sprite's
        // bounds.
        svg.SetAttributeValue("width", ViewBox.Width);
        svg.SetAttributeValue("height", ViewBox.Height);
        return svg.ToString(SaveOptions.DisableFormatting);
    }
}

/// <summary>A part of an art file.</summary>
/// <param name="Offset">From the parent's pivot to this part's, in design units with y up.</param>
/// <param name="Sprite">Its own shapes; null for a part that only marks a point or holds others.</param>
internal sealed record ArtPart(string Id, Vector2 Offset, Sprite? Sprite, bool IsHidden, ArtPart[] Children);
