namespace Korvelin.Utilities;

/// <summary>Compact display of large counts.</summary>
public static class NumberExtensions
{
    private const ulong Thousand = 1_000;
    private const ulong Million = Thousand * Thousand;
    private const ulong Billion = Million * Thousand;
    private const int GroupSize = 3;
    private const int LongestText = 16;

    /// <summary>The number in groups of three digits; beyond a billion it is cut short with K, M or B.</summary>
    public static string ToBigNumberString(this ulong number, char separator)
    {
        (ulong shown, char? suffix) = number switch
        {
            <= Billion => (number, default(char?)),
            <= Billion * Thousand => (number / Thousand, 'K'),
            <= Billion * Million => (number / Million, 'M'),
            _ => (Math.Min(number / Billion, Billion - 1), 'B'),
        };

        // A counter calls this every frame, so the text is built on the stack, from its end.
        Span<char> text = stackalloc char[LongestText];
        var start = text.Length;
        if (suffix is { } letter)
            text[--start] = letter;

        for (var digits = 0; digits == 0 || shown > 0; digits++, shown /= 10)
        {
            if (digits > 0 && digits % GroupSize == 0)
                text[--start] = separator;
            text[--start] = (char)('0' + (shown % 10));
        }

        return new string(text[start..]);
    }
}
