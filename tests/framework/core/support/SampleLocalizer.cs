/*
 * Answers translation requests from one fixed term and logs imports, clears and localizations in
 * Calls, in the order they came.
 */
using System.Diagnostics.CodeAnalysis;
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Core;

/// <summary>Knows one term, and keeps the sheets that it is given.</summary>
internal sealed class SampleLocalizer : ILocalizer
{
    public event Action? OnTranslate;

    public List<string> Calls { get; } = [];

    public bool IsAnySources => true;

    /// <summary>
    /// Falls back to the key itself: "invite" gives "Come and play!", while "exit" gives "exit".
    /// </summary>
    public string Translate(string key) => TryTranslate(key, out var text) ? text : key;

    public bool TryTranslate(string key, [NotNullWhen(true)] out string? result)
    {
        // Raised before the lookup, so listeners hear of unknown keys and of calls through
        // Translate as well.
        OnTranslate?.Invoke();
        return (result = key == "invite" ? "Come and play!" : null) is not null;
    }

    public void ImportCsv(string text, SpreadSheetUpdateMode mode, char separator) => Calls.Add($"{mode} {text}");

    public void ClearAllData() => Calls.Add("clear");

    public void LocalizeAll() => Calls.Add("localize");
}
