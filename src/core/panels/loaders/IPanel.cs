using R3;

namespace Korvelin.Core;

/// <summary>The loader of some panel.</summary>
public interface IPanel
{
    bool IsPopup { get; }

    ReadOnlyReactiveProperty<PanelLoaderState> State { get; }

    /// <summary>True from the start of loading until the panel has hidden.</summary>
    bool IsPanelLoad();

    /// <summary>True from the start of the show until the panel has hidden.</summary>
    bool IsPanelShow();
}

/// <summary>The only way to a panel: it is produced on request and released after every hide.</summary>
public interface IPanel<TPanel> : IPanel
    where TPanel : Panel
{
    Flow<TPanel> LoadPanel();
}
