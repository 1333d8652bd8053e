/*
 * A loader obtains its panel through the subclass's LoadAsync, injects it and then mirrors the
 * panel's state in its own. The panel's change to Hide leads to UnloadPanel, which calls the
 * subclass's Unload and makes the loader ready for another load. Construct has to run before
 * Initialize or LoadPanel, since they use the helper and the container.
 */
using R3;

namespace Korvelin.Core;

/// <summary>Produces a panel, injects it, follows its state and releases it when it has hidden.</summary>
public abstract class PanelLoader<TPanel>(bool showAtStart) : IPanel<TPanel>, IInitializable, IDisposable
    where TPanel : Panel
{
    private readonly ReactiveProperty<PanelLoaderState> _state = new(PanelLoaderState.Unloaded);
    private Container _container = null!;
    private PopupHelper _helper = null!;
    private TPanel? _panel;
    private IDisposable? _panelStateSubscriber;

    public bool IsPopup { get; } = typeof(TPanel).IsAssignableTo(typeof(PopupBase));

    public ReadOnlyReactiveProperty<PanelLoaderState> State => _state;

    public void Construct(Container container, PopupHelper helper)
    {
        _container = container;
        _helper = helper;
    }

    public bool IsPanelLoad() => _state.Value != PanelLoaderState.Unloaded;

    public bool IsPanelShow() => _panel is { State.CurrentValue: not Panel.PanelState.Hide };

    /// <summary>
    /// Once loaded, the same panel is returned until it has hidden. A second call during loading
    /// throws, because _panel is set only when LoadAsync completes.
    /// </summary>
    public async Flow<TPanel> LoadPanel()
    {
        if (_panel is not null)
            return _panel;
        if (_state.Value != PanelLoaderState.Unloaded)
        {
            throw new InvalidOperationException(
                $"Can't load Panel {typeof(TPanel).FullName} from state {_state.Value}");
        }

        _state.Value = PanelLoaderState.Loading;
        try
        {
            var panel = _panel = await LoadAsync();
            Inject(_container, panel);
            // The first report is the Hide that the panel starts in, which must not release it.
            _panelStateSubscriber = panel.State.Skip(1).Subscribe(PanelStateChanged);
            _state.Value = PanelLoaderState.Loaded;
            return panel;
        }
        catch
        {
            // Going back to Unloaded lets a later call try again after a failure.
            UnloadPanel();
            throw;
        }
    }

    public virtual void Initialize()
    {
        _helper.AddLoader(this);
        if (showAtStart)
            ShowAtStart().Forget();
    }

    public virtual void Dispose()
    {
        // Terminate must come before the subscription is disposed: its change to Hide is what
        // makes PanelStateChanged unload the panel.
        if (IsPanelShow())
            _panel!.Terminate();
        _panelStateSubscriber?.Dispose();
        _panelStateSubscriber = null;
        _helper.RemoveLoader(this);
    }

    protected abstract Flow<TPanel> LoadAsync();

    /// <summary>Releases whatever <see cref="LoadAsync"/> produced, also when that failed halfway.</summary>
    protected abstract void Unload();

    protected virtual void Inject(Container container, TPanel panel) => container.Inject(panel);

    private async Flow ShowAtStart() => (await LoadPanel()).Show();

    private void PanelStateChanged(Panel.PanelState state)
    {
        if (state == Panel.PanelState.Hide)
        {
            // On a hide this runs inside the panel's state change, so Unload comes before the
            // panel's DeInitialize.
            UnloadPanel();
            return;
        }

        _state.Value = state switch
        {
            Panel.PanelState.Showing => PanelLoaderState.Showing,
            Panel.PanelState.Show => PanelLoaderState.Show,
            _ => PanelLoaderState.Hiding,
        };
    }

    private void UnloadPanel()
    {
        Unload();
        _panel = null;
        _panelStateSubscriber?.Dispose();
        _panelStateSubscriber = null;
        // Published last, so that an observer that calls LoadPanel at once finds _panel null and
        // starts a new load.
        _state.Value = PanelLoaderState.Unloaded;
    }
}
