using System.Collections.Immutable;

namespace Korvelin.Platform;

/// <summary>Text in a rectangle of a canvas: wrapped, shrunk to fit, with color, link and u tags.</summary>
/// <remarks>
/// Its colour is that of the letters; only the alpha also reaches outline and shadow. A side of the rectangle that
/// is zero sets no limit. No font is opened until the text is drawn or measured.
/// </remarks>
public class Label : Graphic
{
    private const float DefaultSize = 48;
    private const float DefaultMinShare = 0.5f;

    private readonly TextCache _cache = new();
    private readonly TextImage _image = new();
    private ImmutableDictionary<int, Color> _linkColors = ImmutableDictionary<int, Color>.Empty;

    /// <summary>Raised when <see cref="Text"/> takes another value.</summary>
    public event Action? TextChanged;

    public string Text
    {
        get => _cache.Markup;
        set
        {
            if (value == _cache.Markup)
                return;

            _cache.Markup = value;
            TextChanged?.Invoke();
        }
    }

    /// <summary>The font size in design units; with <see cref="AutoSize"/>, the largest allowed.</summary>
    public float Size { get; set; } = DefaultSize;

    /// <summary>Whether a text too large for its rectangle shrinks, down to <see cref="MinSize"/>.</summary>
    public bool AutoSize { get; set; } = true;

    /// <summary>Null stands for half of <see cref="Size"/>.</summary>
    public float? MinSize { get; set; }

    public bool Wrap { get; set; } = true;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;

    public TextOutline Outline { get; set; }

    public TextShadow Shadow { get; set; }

    public TextGlow Glow { get; set; }

    /// <summary>How many characters show, each where it will stay once all do. Null shows all.</summary>
    public int? VisibleCharacters { get; set; }

    /// <summary>The length of the text without its tags.</summary>
    public int CharacterCount => _cache.Rich.Plain.Length;

    /// <summary>The targets of the text's links, in order.</summary>
    public IReadOnlyList<string> Links => _cache.Rich.Links;

    /// <summary>The font size that the text is shown at.</summary>
    public float FittedSize => Fitted.FontSize;

    public int LineCount => Fitted.Lines.Count;

    /// <summary>The font size that the text would be shown at if its largest size were this one.</summary>
    public float FittedSizeWithin(float largest) =>
        TextLayout.Fit(_cache.Shaped, Box, AutoSize ? MinSize ?? largest * DefaultMinShare : largest, largest, Wrap)
            .FontSize;

    /// <summary>Whether the text, even at its smallest, leaves its rectangle or has to split a word.</summary>
    public bool Overflows => !Fitted.Fits(Box);

    /// <summary>Whether it has a character that no installed font can draw.</summary>
    public bool HasMissingGlyphs => _cache.Shaped.HasMissingGlyphs;

    public override float PreferredWidth => _cache.Unwrapped(Size).Size.X;

    public override float PreferredHeight => (Wrap ? _cache.Wrapped(Size, Box.X) : _cache.Unwrapped(Size)).Size.Y;

    private TextLayout Fitted => _cache.Fitted(Box, AutoSize ? MinSize ?? Size * DefaultMinShare : Size, Size, Wrap);

    private Vector2 Box
    {
        get
        {
            var size = RectTransform.Size;
            return new Vector2(Limit(size.X), Limit(size.Y));

            static float Limit(float side) => side > 0 ? side : float.PositiveInfinity;
        }
    }

    /// <summary>The index among <see cref="Links"/> of the link at a point of the object's own space.</summary>
    public int? LinkAt(Vector2 local)
    {
        var layout = Fitted;
        var point = new Vector2(local.X, -local.Y) - TopLeftOf(layout);
        return _cache.Rich.StyleAt(layout.CharacterAt(point, Align.X)).Link;
    }

    /// <summary>Shows a link in another colour; null gives it its own again.</summary>
    public void SetLinkColor(int link, Color? color) =>
        _linkColors = color is { } chosen ? _linkColors.SetItem(link, chosen) : _linkColors.Remove(link);

    protected internal override void Draw(Painter painter)
    {
        if (CharacterCount == 0 || Size <= 0)
            return;

        var layout = Fitted;
        var shrink = layout.FontSize / Size;
        var look = new TextLook(
            _cache.Rich,
            layout,
            Align.X,
            Color.WithAlpha(1),
            Outline with { Width = Outline.Width * shrink },
            Shadow with { Offset = Shadow.Offset * shrink },
            Glow with { Radius = Glow.Radius * shrink },
            VisibleCharacters ?? CharacterCount,
            _linkColors);
        _image.Draw(painter, look, TopLeftOf(layout), Math.Clamp(MaterialForRendering?.GlowPower ?? 0, 0, 1));
    }

    protected override void OnDisable() => _image.Dispose();

    /// <summary>Where a layout begins in the object's own space, but with y down.</summary>
    private Vector2 TopLeftOf(TextLayout layout)
    {
        var rect = RectTransform.Rect;
        var corner = rect.Min + (rect.Size - layout.Size) * Align;
        return new Vector2(corner.X, -(corner.Y + layout.Size.Y));
    }
}
