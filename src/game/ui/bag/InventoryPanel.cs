/*
 * Runs a showing of the bag from setup to close. Initialize builds the slots and rows, hooks up
 * the inventory, chests and closure, and then follows the panel state, which opens the sheet or
 * slides it away. The player or the start of a wave can close the bag, and both paths end in the
 * CloseInventoryAsync overload that takes isForce. DeInitialize undoes the setup, so that the next
 * showing starts from empty lists.
 */
using Korvelin.Core;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The bag: a sheet of chests, offers and owned pieces, rebuilt from the profile for every showing.</summary>
public sealed partial class InventoryPanel : BottomHudPanel<InventoryPanel.Result>
{
    private WaveController _wave = null!;
    private InputManager _inputManager = null!;
    private Profile.Inventory _inventory = null!;
    private AnalyticsService _analyticsService = null!;
    private Camera _gameCamera = null!;
    private Camera _uiCamera = null!;
    private AudioManager _audioManager = null!;
    private BrannochService _brannoch = null!;
    /// <summary>
    /// Not tied to one showing: purchases, price requests and adverts run under it, so they can
    /// finish after the bag has hidden.
    /// </summary>
    private CancellationToken _cancellationToken;

    // Cancelled as the panel starts to hide, so that no wait of one showing acts on the next.
    private CancellationToken _showing;
    private IDisposable? _panelStateSubscriber;
    /// <summary>
    /// Set while a wave's close waits for the sheet and again once a close is under way. Taps and
    /// further player closes are refused meanwhile.
    /// </summary>
    private bool _waitClosing;

    /// <summary>Why the bag closed.</summary>
    public enum Result
    {
        Close = 0,
        NightStarted = 1,
    }

    public required InventoryViewer Viewer { get; init; }

    public required InventoryClosure InventoryClosure { get; init; }

    public required ChestController ChestController { get; init; }

    /// <summary>The row of chests, which is left out when there are none.</summary>
    public required SceneObject ChestsDummy { get; init; }

    private bool IsAtRest => Viewer.IsView && _movingItem is null;

    private bool AcceptsTaps => IsAtRest && !_waitClosing && !_inputManager.Blocked;

    public void Construct(
        WaveController wave,
        InputManager inputManager,
        Profile.Inventory inventory,
        AnalyticsService analyticsService,
        [Inject(Id = PuzzleToken.GameCameraId)] Camera gameCamera,
        [Inject(Id = PuzzleToken.UICameraId)] Camera uiCamera,
        AudioManager audioManager,
        BrannochService brannoch,
        CancellationToken cancellationToken)
    {
        _wave = wave;
        _inputManager = inputManager;
        _inventory = inventory;
        _analyticsService = analyticsService;
        _gameCamera = gameCamera;
        _uiCamera = uiCamera;
        _audioManager = audioManager;
        _brannoch = brannoch;
        _cancellationToken = cancellationToken;
    }

    protected override void Initialize()
    {
        base.Initialize();
        // Comes before anything that waits, since the flows started later take this token as the
        // mark of their showing.
        _showing = this.UntilHide(_cancellationToken);
        SetupInventory();
        _inventory.OnAddItem += OnAddItem;
        _inventory.OnChangeItem += OnChangeItem;
        _inventory.OnRemoveItem += OnRemoveItem;

        ChestController.Initialize();
        ChestController.OnApplyReward += OnApplyChestReward;
        ChestsDummy.SetActive(ChestController.HasChests());

        InventoryClosure.Initialize(_uiCamera);
        InventoryClosure.OnClose += CloseInventory;
        // SetupInventory must have run by now, because it creates the row that is measured here,
        // even for an empty bag.
        Viewer.Initialize(_gameCamera, _uiCamera, _lines[0].LineSize, ChestController.HasChests(), _cancellationToken);
        // Comes last, so that Open finds the rows and the viewer ready however soon a state
        // arrives.
        _panelStateSubscriber = State.Subscribe(OnStateChange);
    }

    protected override void DeInitialize()
    {
        InventoryClosure.OnClose -= CloseInventory;
        _inventory.OnRemoveItem -= OnRemoveItem;
        _inventory.OnChangeItem -= OnChangeItem;
        _inventory.OnAddItem -= OnAddItem;
        _panelStateSubscriber?.Dispose();
        _panelStateSubscriber = null;
        // CloseInventoryAsync may have taken this handler off already; removing it again does
        // nothing.
        _wave.OnVisualizationStarted -= OnWaveStarted;
        // A finished close leaves the flag set, as does a wait cut short by hiding. Left so, it
        // would refuse taps in the next showing.
        _waitClosing = false;

        ChestController.OnApplyReward -= OnApplyChestReward;
        ChestController.DeInitialize();
        UnSelectItem();
        Viewer.DeInitialize();
        ClearInventory();
        base.DeInitialize();
    }

    private void SetupInventory()
    {
        InventoryWidthLayout.ForceReSize();
        AddOffers();
        // Owned pieces follow the offers, and the single layout below seats them together.
        _items.AddRange(_inventory.InventoryCellItems.Select(CreateInventoryItem));
        _analyticsService.LogEvent(new InventoryOpenedEvent());
        UpdateItemPositions();
    }

    private void OnStateChange(PanelState state)
    {
        if (state == PanelState.Show)
        {
            Open().Forget();
        }
        else if (state == PanelState.Hiding)
        {
            // Nightfall hides the bag without asking, wherever the sheet and the camera happen to be.
            UnSelectItem();
            Viewer.HideInventory().Forget();
        }
    }

    private async Flow Open()
    {
        await Viewer.ShowInventory(_lines.Count);
        // Hooked up only once the sheet has opened. A wave that began before that has already
        // raised its event, so CheckWave looks at the wave's state instead.
        _wave.OnVisualizationStarted += OnWaveStarted;
        CheckWave();
    }

    private void CheckWave()
    {
        if (_wave.IsVisualizing)
            OnWaveStarted();
    }

    private void OnWaveStarted() => CloseInventoryAsync(Result.NightStarted).Forget();

    /// <summary>
    /// A player's close is dropped if the sheet is busy, whereas OnWaveStarted goes through the
    /// overload that waits.
    /// </summary>
    private void CloseInventory() => CloseInventoryAsync(Result.Close, isForce: false).Forget();

    /// <summary>Closes as soon as the sheet is free.</summary>
    private async Flow CloseInventoryAsync(Result result)
    {
        // Bars taps, so that no new flight to the board can start and prolong the wait.
        _waitClosing = true;
        await Flow.WaitUntil(() => IsAtRest, _showing);
        // The other overload refuses to run while the flag is set. It sets the flag again before
        // its first wait, so no tap gets in between.
        _waitClosing = false;
        await CloseInventoryAsync(result, isForce: true);
    }

    /// <param name="isForce">True when the player did not ask for it, which leaves no room for an advert.</param>
    private async Flow CloseInventoryAsync(Result result, bool isForce)
    {
        // The request is dropped, not queued, while a piece flies to the board, another close is
        // under way or a money payment is open.
        if (!IsAtRest || _waitClosing || _lockInventory)
            return;

        // The field is replaced when the bag opens again, so this flow keeps the token it began
        // with to tell its own showing from a later one.
        var showing = _showing;
        _waitClosing = true;
        UnSelectItem();
        _audioManager.PlayOneShot(SoundType.BagClose, MixerGroup.Sound);
        // From here on, a wave that starts must not begin a second close.
        _wave.OnVisualizationStarted -= OnWaveStarted;
        await WailOwner();
        // If the panel began to hide during the wait, the flow ends here and delivers no result.
        showing.ThrowIfCancellationRequested();

        Deliver(result);
        await Viewer.HideInventory();
        try
        {
            if (!isForce)
                await _brannoch.RequestCampaignIfIdle(BrannochEvents.BagClosed, _cancellationToken);
        }
        finally
        {
            // Reached even if the advert request fails or is cancelled. Hide is skipped when this
            // showing has already ended, since it could otherwise strike the next one.
            if (!showing.IsCancellationRequested)
                Hide();
        }
    }
}
