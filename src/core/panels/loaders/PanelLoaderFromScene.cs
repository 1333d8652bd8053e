namespace Korvelin.Core;

/// <summary>The loader of a panel that is part of its scene, and inactive whenever it is not shown.</summary>
public sealed class PanelLoaderFromScene<TPanel> : PanelLoader<TPanel>
    where TPanel : Panel
{
    private readonly TPanel _instance;

    public PanelLoaderFromScene(TPanel panel, bool showOnStart)
        : base(showOnStart)
    {
        _instance = panel;
        panel.Owner.SetActive(false);
    }

    protected override Flow<TPanel> LoadAsync() => Flow.FromResult(_instance);

    protected override void Unload() => _instance.Owner.SetActive(false);
}
