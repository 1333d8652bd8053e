/*
 * Takes markup through rich text and shaped glyphs to a layout, and keeps the latest result of
 * each stage. A change of Markup drops only the first two. The layouts go stale by themselves:
 * each is kept with its request, which holds the ShapedText, a class compared by reference, so a
 * new shaping never matches an old request.
 */
namespace Korvelin.Platform;

/// <summary>The stages from markup to lines, each made on demand and kept until what it came from changes.</summary>
internal sealed class TextCache
{
    private RichText? _rich;
    private ShapedText? _shaped;
    private Kept _unwrapped;
    private Kept _wrapped;
    private Kept _fitted;

    public string Markup
    {
        get;
        set
        {
            if (value != field)
                (field, _rich, _shaped) = (value, null, null);
        }
    } = "";

    public RichText Rich => _rich ??= new RichText(Markup);

    public ShapedText Shaped
    {
        get
        {
            var language = Localization.Current.Language;
            // Fonts are chosen by language, so a new language shapes the text again though the
            // markup is the same.
            return _shaped?.Language == language ? _shaped : _shaped = new ShapedText(Rich.Plain, language);
        }
    }

    public TextLayout Unwrapped(float size) => Get(ref _unwrapped, Vector2.PositiveInfinity, size, size, wrap: false);

    public TextLayout Wrapped(float size, float width) =>
        Get(ref _wrapped, new Vector2(width, float.PositiveInfinity), size, size, wrap: true);

    public TextLayout Fitted(Vector2 box, float minSize, float maxSize, bool wrap) =>
        Get(ref _fitted, box, minSize, maxSize, wrap);

    private TextLayout Get(ref Kept kept, Vector2 box, float minSize, float maxSize, bool wrap)
    {
        var request = new Request(Shaped, box, minSize, maxSize, wrap);
        // An unused slot has a request with a null Text, which no real request equals, so the
        // first call lays out.
        if (request != kept.Request)
            kept = new Kept(request, TextLayout.Fit(request.Text, box, minSize, maxSize, wrap));
        return kept.Layout;
    }

    /// <summary>All that a layout depends on.</summary>
    private readonly record struct Request(ShapedText Text, Vector2 Box, float MinSize, float MaxSize, bool Wrap);

    /// <summary>A layout, and the request that it answers.</summary>
    private readonly record struct Kept(Request Request, TextLayout Layout);
}
