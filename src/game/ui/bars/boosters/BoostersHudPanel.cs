/*
 * Runs the day's bar from its showing until it closes or gives way to the bag. Initialize ties the
 * bag's button to the wave and refreshes the boosters, Update watches for something new, and
 * ShowInventory ends the showing with Inventory as its result. Construct must come first, since
 * these methods use what it stores.
 */
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The day's bar: a button for each booster, and one that opens the bag.</summary>
public sealed class BoostersHudPanel : BottomHudPanel<BoostersHudPanel.Result>, IUpdatable
{
    private BoosterController _boosterController = null!;
    private WaveController _wave = null!;
    private AudioManager _audioManager = null!;
    private Profile.Chests _chests = null!;
    private Profile.Session _session = null!;
    private IDisposable? _waveSubscriber;

    /// <summary>Why the bar left.</summary>
    public enum Result
    {
        /// <summary>
        /// Zero, and hence the default that DeInitialize delivers when nothing else has ended the
        /// showing.
        /// </summary>
        Close = 0,
        Inventory = 1,
    }

    /// <summary>The bag's button.</summary>
    public required Button Inventory { get; init; }

    /// <summary>The dot that says there is something new in the bag.</summary>
    public required SceneObject InventoryIndication { get; init; }

    public required IReadOnlyList<BoosterButton> Boosters { get; init; }

    public void Construct(
        BoosterController boosterController,
        WaveController wave,
        AudioManager audioManager,
        Profile.Chests chests,
        Profile.Session session)
    {
        _boosterController = boosterController;
        _wave = wave;
        _audioManager = audioManager;
        _chests = chests;
        _session = session;
    }

    public async Flow ShowInventory()
    {
        if (_wave.IsVisualizing)
            return;

        _audioManager.PlayOneShot(SoundType.BagOpen, MixerGroup.Sound);
        _boosterController.TryCancelCurrentOperation();
        // The bar that this one replaced must be gone first, since the result lets the caller go
        // on to show it again.
        await WailOwner();
        HideWithResult(Result.Inventory);
    }

    public void Update()
    {
        if (State.CurrentValue == PanelState.Show)
            ChangeInventoryIndication(isUpdate: true);
    }

    protected override void Initialize()
    {
        base.Initialize();
        // A null night means that no wave is being shown, and only then can the bag be pressed.
        _waveSubscriber = _wave.Visualizing.Subscribe(night => Inventory.Interactable = night is null);
        foreach (var booster in Boosters)
            booster.UpdateAvailable();
        ChangeInventoryIndication(isUpdate: false);
    }

    protected override void DeInitialize()
    {
        _waveSubscriber?.Dispose();
        _waveSubscriber = null;
        base.DeInitialize();
    }

    private void ChangeInventoryIndication(bool isUpdate)
    {
        // The check on each frame can only light the dot. Once lit it stays so, and the chests are
        // not asked again, until Initialize sets it afresh.
        if (isUpdate && InventoryIndication.IsActive)
            return;

        InventoryIndication.SetActive(_chests.HasAvailable()
            || _chests.HasOpened()
            || _session.InventoryOffers.Count == 0
            || _chests.HasNewChests());
    }
}
