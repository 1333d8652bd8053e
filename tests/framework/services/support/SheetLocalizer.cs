/*
 * Hands each lookup, import and clear to Localization.Current and keeps no text itself; imports
 * and clears touch its first source alone, while lookups ask the whole object.
 */
using System.Diagnostics.CodeAnalysis;
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Services;

/// <summary>Translates from the shipped sheets.</summary>
internal sealed class SheetLocalizer : ILocalizer
{
    /// <summary>
    /// Handlers are dropped as they subscribe, so LocalizeAll tells nobody through this event.
    /// </summary>
    public event Action? OnTranslate { add { } remove { } }

    public bool IsAnySources => true;

    public string Translate(string key) => Localization.Current.Translate(key);

    public bool TryTranslate(string key, [NotNullWhen(true)] out string? result) =>
        Localization.Current.TryTranslate(key, out result);

    public void ImportCsv(string text, SpreadSheetUpdateMode mode, char separator) =>
        Localization.Current.Sources[0].ImportCsv(text, SheetImportMode.AddNewTerms, separator);

    public void ClearAllData() => Localization.Current.Sources[0].Clear();

    public void LocalizeAll() => Localization.Current.LocalizeAll();
}
