using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>What the debug menu does once an entry has drawn itself.</summary>
public enum DebugEntryResult
{
    Nothing = 0,
    Close = 1,
}

/// <summary>Adds a section to the debug menu. Bind it in the application's container.</summary>
public interface IDebugEntry
{
    /// <summary>Draws the section with <see cref="Gui"/> and <see cref="GUITools"/>, once a frame.</summary>
    /// <param name="prefs">The menu's preferences, for view state that should outlast a restart.</param>
    DebugEntryResult Draw(Prefs prefs);
}
