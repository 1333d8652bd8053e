namespace Korvelin.Platform;

/// <summary>Where a line may end, in scripts with spaces and without.</summary>
internal static class LineBreaks
{
    /// <summary>Marks the end of a word in a script that does not show it.</summary>
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverStartsLine =
        "!%),.:;?]}»…、。，．：；！？）］｝」』】〕〉》”’・ー～〜々ぁぃぅぇぉっゃゅょァィゥェォッャュョๆฯ";

    private const string NeverEndsLine = "([{«（［｛「『【〔〈《“‘";
    private const string IdeographicStops = "、。，：；！？";
    private const string ThaiSyllableStarts = "เแโใไ";
    private const string ThaiSyllableEnds = "ะำๆ";

    /// <summary>A space that hangs past the end of a line. No-break and thin spaces hold words together.</summary>
    public static bool IsSpace(char c) => c is ' ' or '\t' or '\n' or '\u3000' or ZeroWidthSpace;

    public static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';

    public static bool IsAllowedBefore(string text, int index)
    {
        if (index == 0)
            return false;

        var (before, after) = (text[index - 1], text[index]);
        if (IsSpace(after) || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        if (IsSpace(before) || IdeographicStops.Contains(before))
            return true;

        // Chinese and Japanese may break anywhere, but read better where the text has marked its phrases.
        if (IsIdeographic(before) || IsIdeographic(after))
            return !text.Contains(ZeroWidthSpace);

        // Finding Thai words takes a dictionary. Unless the text marks them, settle for sure edges of syllables.
        if (IsThai(before) && IsThai(after))
        {
            return (ThaiSyllableStarts.Contains(after) || ThaiSyllableEnds.Contains(before))
                && !text.Contains(ZeroWidthSpace);
        }

        return before is '-' or '—' && char.IsLetter(after);
    }

    /// <summary>Whether a sentence or a clause begins here. Thai has no stops, but a space between them.</summary>
    public static bool StartsSentence(string text, int index) => text.AsSpan(0, index) switch
    {
        [.., var last, ' '] => last is '.' or '!' or '?' or ':' || IsThai(last),
        [.., var last] => IdeographicStops.Contains(last),
        [] => false,
    };

    /// <summary>Chinese characters, kana and their punctuation. Korean wraps at spaces.</summary>
    public static bool IsIdeographic(char c) =>
        c is >= '\u3001' and <= '\u30FF' or >= '\u3400' and <= '\u9FFF' or >= '\uFF01' and <= '\uFF60';
}
