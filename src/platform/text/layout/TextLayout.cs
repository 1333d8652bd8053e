namespace Korvelin.Platform;

/// <summary>A shaped text broken into lines at one font size.</summary>
internal sealed class TextLayout
{
    // Lines are measured by these constants, not by the fonts, so a screen lays out alike on every machine.
    private const float LineHeight = 1.1f;
    private const float Baseline = 0.9f;
    private const float LinePitch = 1.2f;
    private const float ThaiLinePitch = 1.4f;

    /// <summary>Design units by which a text may exceed its box, so that its own preferred size always fits.</summary>
    private const float Tolerance = 0.05f;

    private const int FitSteps = 7;

    /// <summary>The share of its width that a line must have filled to end early with a sentence.</summary>
    private const float ShortestLineShare = 0.4f;

    private readonly List<TextLine> _lines = [];
    private readonly float _pitch;
    private readonly bool _prefersSentences;
    private bool _splitsWord;

    /// <param name="width">Where to wrap, in design units; infinity to end lines only at line breaks.</param>
    /// <param name="prefersSentences">Whether to end a line with a sentence, though more words would fit.</param>
    private TextLayout(ShapedText text, float fontSize, float width, bool prefersSentences = false)
    {
        Text = text;
        FontSize = fontSize;
        _prefersSentences = prefersSentences;
        _pitch = text.Text.Any(LineBreaks.IsThai) ? ThaiLinePitch : LinePitch;
        for (var start = 0; start < text.Glyphs.Count; start = _lines[^1].End)
            _lines.Add(TakeLine(start, (width + Tolerance) / fontSize));

        if (_lines.Count > 0)
            Size = fontSize * new Vector2(_lines.Max(line => line.Width), LineHeight + (_lines.Count - 1) * _pitch);
    }

    public ShapedText Text { get; }

    public float FontSize { get; }

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The extent of all lines, in design units.</summary>
    public Vector2 Size { get; }

    private int SentenceBreaks =>
        _lines.Skip(1).Count(line => LineBreaks.StartsSentence(Text.Text, Text.Glyphs[line.Start].Cluster));

    /// <summary>The layout at the largest size in a range that fits a box; at the smallest if none does.</summary>
    public static TextLayout Fit(ShapedText text, Vector2 box, float minSize, float maxSize, bool wrap)
    {
        var layout = Largest(text, box, minSize, maxSize, wrap ? box.X : float.PositiveInfinity);
        if (!wrap || layout.Lines.Count <= 1 || layout._splitsWord)
            return layout;

        var bySentences = new TextLayout(text, layout.FontSize, box.X, prefersSentences: true);
        return (bySentences.IsAsGoodAs(layout) ? bySentences : layout).Balanced();
    }

    /// <summary>Whether the text is inside a box with all of its words whole.</summary>
    public bool Fits(Vector2 box) => !_splitsWord && Size.X <= box.X + Tolerance && Size.Y <= box.Y + Tolerance;

    /// <summary>The start of a line's baseline, from the top left of the text's extent, y down.</summary>
    /// <param name="alignment">0 sets lines flush left, 1 flush right.</param>
    public Vector2 PenAt(int line, float alignment) =>
        new((Size.X - _lines[line].Width * FontSize) * alignment, (Baseline + line * _pitch) * FontSize);

    /// <summary>The index of the character at a point in the space of <see cref="PenAt"/>, or -1.</summary>
    public int CharacterAt(Vector2 point, float alignment)
    {
        var line = (int)MathF.Floor((point.Y / FontSize + (_pitch - LineHeight) / 2) / _pitch);
        if (line < 0 || line >= _lines.Count)
            return -1;

        var x = (point.X - PenAt(line, alignment).X) / FontSize;
        for (var i = _lines[line].Start; i < _lines[line].End && x >= 0; i++)
        {
            x -= Text.Glyphs[i].Advance;
            if (x < 0)
                return Text.Glyphs[i].Cluster;
        }

        return -1;
    }

    private static TextLayout Largest(ShapedText text, Vector2 box, float minSize, float maxSize, float width)
    {
        var best = new TextLayout(text, maxSize, width);
        if (minSize >= maxSize || best.Fits(box))
            return best;

        best = new TextLayout(text, minSize, width);
        for (var step = 0; step < FitSteps; step++)
        {
            var trial = new TextLayout(text, (best.FontSize + maxSize) / 2, width);
            if (trial.Fits(box))
                best = trial;
            else
                maxSize = trial.FontSize;
        }

        return best;
    }

    /// <summary>The narrowest layout with as many lines, so that no word is left by itself on the last.</summary>
    private TextLayout Balanced()
    {
        var (best, tooNarrow) = (this, Size.X / 2);
        for (var step = 0; step < FitSteps; step++)
        {
            var width = (tooNarrow + best.Size.X) / 2;
            var trial = new TextLayout(Text, FontSize, width, _prefersSentences);
            if (trial.IsAsGoodAs(this) && trial.SentenceBreaks >= SentenceBreaks)
                best = trial;
            else
                tooNarrow = width;
        }

        return best;
    }

    private bool IsAsGoodAs(TextLayout other) => Lines.Count == other.Lines.Count && !_splitsWord;

    private TextLine TakeLine(int start, float limit)
    {
        var glyphs = Text.Glyphs;
        var (pen, inked, shortest) = (0f, 0f, limit * ShortestLineShare);
        TextLine? toLastSentence = null;
        TextLine? toLastWord = null;
        TextLine? toLastLetter = null;
        for (var i = start; i < glyphs.Count; i++)
        {
            var cluster = glyphs[i].Cluster;
            if (Text.Text[cluster] == '\n')
                return new TextLine(start, i + 1, inked);

            if (i > start && cluster != glyphs[i - 1].Cluster)
            {
                toLastLetter = new TextLine(start, i, inked);
                if (LineBreaks.IsAllowedBefore(Text.Text, cluster))
                    toLastWord = toLastLetter;
                if (_prefersSentences && inked >= shortest && LineBreaks.StartsSentence(Text.Text, cluster))
                    toLastSentence = toLastWord;
            }

            pen += glyphs[i].Advance;
            if (LineBreaks.IsSpace(Text.Text[cluster]))
                continue;

            inked = pen;
            if (inked > limit && (toLastSentence ?? toLastWord ?? toLastLetter) is { } line)
            {
                _splitsWord |= toLastWord is null;
                return line;
            }
        }

        return new TextLine(start, glyphs.Count, inked);
    }
}
