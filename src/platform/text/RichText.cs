/*
 * Splits markup into plain text, a style for each character and a list of link targets, all in the
 * constructor. It goes through the tags from left to right: Take copies the text before a tag
 * under the style in force, then Apply works out the style for what follows. StyleAt is then asked
 * by index into the plain text, not the markup.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Korvelin.Platform;

/// <summary>A text with its color, link and u tags taken out and kept as a style for each character.</summary>
/// <remarks>Whatever is not a well-formed tag of these three is shown as it stands.</remarks>
internal sealed partial class RichText
{
    private readonly List<CharacterStyle> _styles = [];
    private readonly List<string> _links = [];

    public RichText(string markup)
    {
        // Without tags the style list stays empty, and StyleAt answers with the default for any
        // index.
        if (!markup.Contains('<'))
        {
            Plain = markup;
            return;
        }

        var plain = new StringBuilder();
        var outerColors = new Stack<Color?>();
        var style = default(CharacterStyle);
        var taken = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            // For "a<u>b</u>", Take(1) copies "a" plain, taken skips to 4, and Take(5) copies "b"
            // underlined.
            Take(tag.Index);
            taken += tag.Length;
            style = Apply(tag, style, outerColors);
        }

        Take(markup.Length);
        Plain = plain.ToString();

        void Take(int end)
        {
            plain.Append(markup, taken, end - taken);
            _styles.AddRange(Enumerable.Repeat(style, end - taken));
            taken = end;
        }
    }

    public string Plain { get; }

    /// <summary>The targets of the links, in order.</summary>
    public IReadOnlyList<string> Links => _links;

    public CharacterStyle StyleAt(int index) => index >= 0 && index < _styles.Count ? _styles[index] : default;

    private CharacterStyle Apply(Match tag, CharacterStyle style, Stack<Color?> outerColors)
    {
        if (tag.Groups["hex"] is { Success: true } hex)
        {
            outerColors.Push(style.Color);
            // Six digits are padded to full alpha: FF8000 becomes FF8000FF, giving colour FF8000
            // and alpha 1.
            var rgba = uint.Parse(hex.Value.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            return style with { Color = Color.Rgb(rgba >> 8, (byte)rgba / 255f) };
        }

        if (tag.Groups["target"] is { Success: true } target)
        {
            _links.Add(target.Value.Trim('"'));
            return style with { Link = _links.Count - 1 };
        }

        // Colours nest through the stack, and a surplus closing tag gives null. Links do not nest:
        // closing one leaves no link at all.
        return tag.Value switch
        {
            "</color>" => style with { Color = outerColors.TryPop(out var outer) ? outer : null },
            "</link>" => style with { Link = null },
            _ => style with { IsUnderlined = tag.Value == "<u>" },
        };
    }

    [GeneratedRegex("""<(color="?#(?<hex>([0-9a-fA-F]{2}){3,4})"?|link=(?<target>[^<>]+)|/color|/link|/?u)>""")]
    private static partial Regex Tag();
}
