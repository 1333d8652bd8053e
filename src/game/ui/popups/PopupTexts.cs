using System.Globalization;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>How popups put numbers and item names into their texts.</summary>
internal static class PopupTexts
{
    public static string Format(this Localizer localizer, string key, params object[] arguments) =>
        string.Format(CultureInfo.InvariantCulture, localizer.Translate(key), arguments);

    /// <summary>A title such as "+2 SWAPS".</summary>
    public static string CountedTitle(this Localizer localizer, string key, int count, string single, string plural)
    {
        var name = localizer.Translate(count <= 1 ? single : plural);
        return localizer.Format(key, count, Localization.Current.Language.ToUpper(name));
    }
}
