using Korvelin.Core;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Drives the bag's row of reward chests: starts their countdowns and grants what they hold.</summary>
public sealed class ChestController : Component
{
    private Profile.Chests _chests = null!;
    private UiCellsConfig _cellsConfig = null!;
    private IPanel<ErrorPanel> _errorPanel = null!;
    private AudioManager _audioManager = null!;
    private BrannochService _brannochService = null!;
    private CancellationToken _cancellationToken;
    private bool _isRequesting;

    /// <summary>Raised when a slot has shown its reward, which by then is already in the inventory.</summary>
    public event Action<ChestObject>? OnApplyReward;

    /// <summary>Each slot shows the chest of its own index.</summary>
    public required IReadOnlyList<ChestObject> ChestObjects { get; init; }

    public void Construct(
        Profile.Chests chests, UiCellsConfig cellsConfig, IPanel<ErrorPanel> errorPanel, AudioManager audioManager,
        CancellationToken cancellationToken, BrannochService brannochService)
    {
        _chests = chests;
        _cellsConfig = cellsConfig;
        _errorPanel = errorPanel;
        _audioManager = audioManager;
        _cancellationToken = cancellationToken;
        _brannochService = brannochService;
    }

    public bool HasChests() => _chests.HasChests;

    public void Initialize()
    {
        _chests.LastVisibleCount = _chests.ChestsCount;
        foreach (var (index, slot) in ChestObjects.Index())
        {
            slot.OnOpenChest += OnOpenChest;
            slot.OnRewardChest += OnRewardChest;
            slot.OnReadyForApply += OnReadyForApply;
            slot.OnApplyChest += OnApplyChest;
            slot.OnApplyReward += ApplyReward;
            slot.SetInfo(_chests.TryGetChest(index, out var info) ? info : null, _cellsConfig, _cancellationToken);
        }

        _chests.StartOpen();
    }

    public void DeInitialize()
    {
        foreach (var slot in ChestObjects)
        {
            slot.OnOpenChest -= OnOpenChest;
            slot.OnRewardChest -= OnRewardChest;
            slot.OnReadyForApply -= OnReadyForApply;
            slot.OnApplyChest -= OnApplyChest;
            slot.OnApplyReward -= ApplyReward;
            slot.Dispose();
        }
    }

    /// <summary>A chest must wait its turn, so a tap on it points to the one that is counting down.</summary>
    private void OnOpenChest(ChestObject slot)
    {
        if (_chests.GetOpening() is not { } opening)
            return;

        _audioManager.PlayOneShot(SoundType.ClickChest, MixerGroup.Music);
        ChestObjects.ElementAtOrDefault(opening.ChestIndex)?.Indicate();
    }

    private void OnRewardChest(ChestObject slot)
    {
        if (!_isRequesting && slot.CurrentInfo is { } chest)
            OpenForAdvert(slot, chest).Forget();
    }

    private void OnReadyForApply(ChestObject slot) => _chests.StartOpen();

    private void OnApplyChest(ChestObject slot, bool isRewarded) => Grant(slot.CurrentInfo!, isRewarded);

    private void ApplyReward(ChestObject slot) => OnApplyReward?.Invoke(slot);

    private async Flow OpenForAdvert(ChestObject slot, ChestInfo chest)
    {
        _isRequesting = true;

        // The error popup's hide stands between the tap on Retry and the advert.
        using var claim = _brannochService.Claim(_cancellationToken);
        try
        {
            var result = await _errorPanel.OfferRetries(WatchAdvert, _cancellationToken);
            if (result != CampaignResult.Showed || !_chests.Infos.Contains(chest))
                return;

            // The bag may have closed behind the advert, at nightfall for one. The reward is earned all the same.
            if (slot.CurrentInfo == chest)
                slot.ApplyReward(isRewarded: true);
            else
                Grant(chest, isRewarded: true);
        }
        finally
        {
            _isRequesting = false;
        }
    }

    private Flow<CampaignResult> WatchAdvert() => _brannochService.RequestCampaign(BrannochEvents.ChestFastOpen);

    private void Grant(ChestInfo chest, bool isRewarded)
    {
        _chests.ApplyReward(chest.ChestIndex, isRewarded);
        _chests.LastVisibleCount = _chests.ChestsCount;
        _chests.StartOpen();

        // An advert may have paid for the opening, which a crash must not take back.
        _chests.SaveWithInventory();
    }
}
