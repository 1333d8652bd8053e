using System.Diagnostics.CodeAnalysis;

namespace Korvelin.Core;

/// <summary>Translates keys into the player's language, and takes in the sheets that hold the translations.</summary>
public interface ILocalizer
{
    /// <summary>Raised at the start of every translation request.</summary>
    event Action? OnTranslate;

    /// <summary>Whether there is anything to import sheets into.</summary>
    bool IsAnySources { get; }

    /// <summary>The translation, or the key itself when there is none.</summary>
    string Translate(string key);

    bool TryTranslate(string key, [NotNullWhen(true)] out string? result);

    /// <summary>Imports a sheet whose first row names the languages.</summary>
    void ImportCsv(string text, SpreadSheetUpdateMode mode, char separator);

    void ClearAllData();

    /// <summary>Makes every localized text on screen take its translation again.</summary>
    void LocalizeAll();
}
