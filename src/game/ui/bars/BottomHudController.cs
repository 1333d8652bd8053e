/*
 * Keeps at most one bottom bar in charge and decides which comes next. Show loads a bar, waits for
 * its result and passes that to a follow-up, which calls Show again with the old bar as the owner
 * that gives way, so the bars form an endless chain. A change in the wave's Visualizing does not
 * open a bar itself: it closes one that no longer fits, and the chain then picks the next.
 * Construct must come before Initialize, and ShowHud starts the chain.
 */
using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Chooses the bottom bar: boosters by day, the bag on request, fast-forward at night.</summary>
public sealed class BottomHudController : IInitializable, IDisposable
{
    private IPanel<BoostersHudPanel> _boostersHudPanel = null!;
    private IPanel<InventoryPanel> _inventoryPanel = null!;
    private IPanel<NightHudPanel> _nightHudPanel = null!;
    private WaveController _wave = null!;
    private CancellationToken _cancellationToken;
    /// <summary>
    /// Has meaning only while _isOccupied is true; it keeps its old value afterwards.
    /// </summary>
    private HudType _currentType;
    private IDisposable? _waveSubscriber;

    // True from when a bar is shown until it gives its result.
    private bool _isOccupied;

    private bool IsNight => _wave.IsVisualizing;

    public void Construct(
        IPanel<InventoryPanel> inventoryPanel,
        IPanel<BoostersHudPanel> boostersHudPanel,
        IPanel<NightHudPanel> nightHudPanel,
        WaveController wave,
        CancellationToken cancellationToken)
    {
        _inventoryPanel = inventoryPanel;
        _boostersHudPanel = boostersHudPanel;
        _nightHudPanel = nightHudPanel;
        _wave = wave;
        _cancellationToken = cancellationToken;
    }

    public void Initialize() => _waveSubscriber = _wave.Visualizing.Subscribe(_ => ChangeVisualize().Forget());

    public void Dispose()
    {
        // Ends only the subscription. A bar that is up stays up, and cancelling the token is what
        // keeps another from following it.
        _waveSubscriber?.Dispose();
        _waveSubscriber = null;
    }

    /// <summary>Brings up the bar for this time of day, unless one is up already.</summary>
    /// <param name="owner">The bar that gives way, if any.</param>
    public void ShowHud(IPanel? owner = null) => (IsNight ? ShowNightHud(owner) : ShowBoostersHud(owner)).Forget();

    private Flow ShowBoostersHud(IPanel? owner) =>
        Show(HudType.Boosters, _boostersHudPanel, owner, (BoostersHudPanel.Result result) =>
        {
            if (result == BoostersHudPanel.Result.Inventory)
                ShowInventory(_boostersHudPanel).Forget();
            else
                ShowHud(_boostersHudPanel);
        });

    private Flow ShowInventory(IPanel? owner) =>
        Show(HudType.Inventory, _inventoryPanel, owner, (InventoryPanel.Result result) =>
        {
            // Goes straight to the night bar without asking IsNight; a plain close lets ShowHud
            // choose by the time of day.
            if (result == InventoryPanel.Result.NightStarted)
                ShowNightHud(_inventoryPanel).Forget();
            else
                ShowHud(_inventoryPanel);
        });

    private Flow ShowNightHud(IPanel? owner) =>
        Show(HudType.Night, _nightHudPanel, owner, (NightHudPanel.Result _) => ShowHud(_nightHudPanel));

    private async Flow Show<TBar, TResult>(HudType type, IPanel<TBar> loader, IPanel? owner, Action<TResult> follow)
        where TBar : BottomHudPanel<TResult>
        where TResult : struct, Enum
    {
        // A request made while a bar is up is dropped, not queued.
        if (_isOccupied)
            return;

        if (loader.IsPanelShow())
        {
            // The bar is still on its way out. Once it is gone, the time of day may have changed again.
            await Flow.WaitWhile(loader.IsPanelShow, _cancellationToken);
            // A request for the bag also ends here, so it may bring up another bar. If one has
            // come up during the wait, this call does nothing.
            ShowHud(owner);
            return;
        }

        TResult result;
        (_currentType, _isOccupied) = (type, true);
        // The flag is set before the load, so a second request during it is turned away. It is
        // cleared even on failure, or no bar could be shown again, and before the follow-up, whose
        // own Show would otherwise return at once.
        try
        {
            result = await (await loader.LoadPanel()).ShowAndWaitForResult(owner);
        }
        finally
        {
            _isOccupied = false;
        }

        _cancellationToken.ThrowIfCancellationRequested();
        follow(result);
    }

    private async Flow ChangeVisualize()
    {
        // With no bar up there is nothing to close, and the next ShowHud reads the time of day
        // itself.
        if (!_isOccupied)
            return;

        // The bag closes on a change either way, the other two only when their time is over. At
        // nightfall the boosters get Close, their waiting Show resumes, and ShowHud finds IsNight
        // true and brings up the night bar.
        if (_currentType == HudType.Boosters && IsNight)
            (await _boostersHudPanel.LoadPanel()).HideWithResult(BoostersHudPanel.Result.Close);
        else if (_currentType == HudType.Inventory)
            (await _inventoryPanel.LoadPanel()).HideWithResult(InventoryPanel.Result.Close);
        else if (_currentType == HudType.Night && !IsNight)
            (await _nightHudPanel.LoadPanel()).HideWithResult(NightHudPanel.Result.Close);
    }
}
