using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Edits the live configuration entries inside the debug menu.</summary>
public interface IConfigEditor
{
    void DrawAllEntries(Prefs prefs, IReadOnlyList<ConfigEntry> configs);
}
