/*
 * Wraps the platform's localization behind ILocalizer. Lookups go to the whole localization, while
 * importing and clearing touch its first source only, so these two need IsAnySources to be true.
 */
using System.Diagnostics.CodeAnalysis;
using Korvelin.Core;

namespace Quennet.Zoradi;

/// <summary>The game's translations, kept in the platform's first language source.</summary>
public sealed class Localizer : ILocalizer
{
    private readonly Localization _localization = Localization.Current;

    public event Action? OnTranslate;

    public bool IsAnySources => _localization.Sources.Count > 0;

    /// <summary>
    /// A key without a translation comes back as it is, so callers get text to show.
    /// </summary>
    public string Translate(string key) => TryTranslate(key, out var result) ? result : key;

    public bool TryTranslate(string key, [NotNullWhen(true)] out string? result)
    {
        // Raised before the lookup, so listeners hear of keys that turn out to be missing too.
        OnTranslate?.Invoke();
        return _localization.TryTranslate(key, out result);
    }

    public void LocalizeAll() => _localization.LocalizeAll();

    public void ImportCsv(string text, SpreadSheetUpdateMode mode, char separator)
    {
        // Mapped name by name, so the two enums' numbers need not agree. An unknown mode throws
        // before the source is touched.
        var importMode = mode switch
        {
            SpreadSheetUpdateMode.None => SheetImportMode.None,
            SpreadSheetUpdateMode.Replace => SheetImportMode.Replace,
            SpreadSheetUpdateMode.Merge => SheetImportMode.Merge,
            SpreadSheetUpdateMode.AddNewTerms => SheetImportMode.AddNewTerms,
            _ => throw new ArgumentOutOfRangeException(nameof(mode), mode, "Not a way of importing a sheet."),
        };
        _localization.Sources[0].ImportCsv(text, importMode, separator);
    }

    public void ClearAllData() => _localization.Sources[0].Clear();
}
