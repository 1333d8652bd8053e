using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Knows every panel loader, and so whether any popup is open.</summary>
public sealed class PopupHelper : IDebugEntry
{
    private readonly HashSet<IPanel> _registeredLoaders = [];

    public void AddLoader(IPanel loader) => _registeredLoaders.Add(loader);

    public void RemoveLoader(IPanel loader) => _registeredLoaders.Remove(loader);

    /// <summary>A popup counts from the start of its loading to the end of its hide.</summary>
    public bool IsAnyPopupShown()
    {
        foreach (var loader in _registeredLoaders)
        {
            if (loader.IsPopup && loader.IsPanelLoad())
                return true;
        }

        return false;
    }

    public DebugEntryResult Draw(Prefs prefs)
    {
        using var section = GUITools.BeginSectionScope("Panels Tools");
        if (Gui.Button("Print opened popups"))
            Log.Info($"{IsAnyPopupShown()}");
        return DebugEntryResult.Nothing;
    }
}
