using System.Globalization;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>One chest slot of the bag: empty, waiting its turn, counting down, ready, or showing its reward.</summary>
public sealed class ChestObject : Component, IUpdatable
{
    private UiCellsConfig _cellsConfig = null!;
    private CancellationToken _cancellationToken;
    private SceneObject? _cellObject;
    private long _shownSeconds;
    private bool _isIndicate;
    private bool _isApply;

    // Counts how often the slot has been filled or emptied, so that a flow from an earlier filling can tell and end.
    private int _filling;

    /// <summary>A chest that waits its turn was tapped.</summary>
    public event Action<ChestObject>? OnOpenChest;

    /// <summary>A chest that is counting down was tapped.</summary>
    public event Action<ChestObject>? OnRewardChest;

    /// <summary>The countdown has ended.</summary>
    public event Action<ChestObject>? OnReadyForApply;

    /// <summary>The chest is being opened; the flag tells whether for an advert.</summary>
    public event Action<ChestObject, bool>? OnApplyChest;

    /// <summary>The reward has been shown. <see cref="CurrentInfo"/> still holds the chest.</summary>
    public event Action<ChestObject>? OnApplyReward;

    public required Label Timer { get; init; }

    public required SceneObject EmptyDummy { get; init; }

    public required SceneObject ChestDummy { get; init; }

    public required SceneObject RewardDummy { get; init; }

    public required SceneObject AdLabel { get; init; }

    public required SceneObject OpenLabel { get; init; }

    public required Transform RewardRoot { get; init; }

    /// <summary>Seconds for which the reward is shown before it is handed to the bag.</summary>
    public float ApplyDelay { get; init; } = 1;

    public required Color IndicationColor { get; init; }

    public int IndicateCount { get; init; } = 2;

    public float IndicatePeriod { get; init; } = 0.35f;

    public ChestInfo? CurrentInfo { get; set; }

    private bool IsShowingReward => RewardDummy.IsActive;

    public void SetInfo(ChestInfo? info, UiCellsConfig cellsConfig, CancellationToken cancellationToken)
    {
        Dispose();
        (CurrentInfo, _cellsConfig, _cancellationToken) = (info, cellsConfig, cancellationToken);
        (_isApply, _shownSeconds) = (false, -1);
        Timer.Color = Color.White;
        UpdateChest();
    }

    public void Dispose()
    {
        _cellObject?.Destroy();
        (_cellObject, CurrentInfo, _isIndicate) = (null, null, false);
        _filling++;
    }

    public void Update()
    {
        if (!_isApply)
            UpdateChest();
    }

    public void OnChestClick()
    {
        if (CurrentInfo is not { } chest || IsShowingReward)
            return;

        if (!chest.IsOpening)
            OnOpenChest?.Invoke(this);
        else if (chest.IsCountingDownAt(Time.LocalNow))
            OnRewardChest?.Invoke(this);
        else
            ApplyReward(isRewarded: false);
    }

    /// <summary>Flashes the timer.</summary>
    public void Indicate()
    {
        if (!_isIndicate)
            Flash().Forget();
    }

    /// <summary>Opens the chest and shows what it held.</summary>
    public void ApplyReward(bool isRewarded)
    {
        if (CurrentInfo is { } chest && !IsShowingReward)
            ShowReward(chest, isRewarded).Forget();
    }

    private async Flow ShowReward(ChestInfo chest, bool isRewarded)
    {
        var filling = _filling;
        _isApply = true;
        if (_cellsConfig.GetCellObject(chest.RewardType, chest.RewardLevel) is { } icon)
            _cellObject = SceneObject.Instantiate(icon, RewardRoot.Owner).Owner;
        ChestDummy.SetActive(false);
        RewardDummy.SetActive(true);
        ShowLabels(isRunning: false, isReady: false);
        OnApplyChest?.Invoke(this, isRewarded);

        await Flow.Delay(ApplyDelay, _cancellationToken);
        if (filling != _filling)
            return;

        OnApplyReward?.Invoke(this);
        CurrentInfo = null;
        UpdateChest();
    }

    private async Flow Flash()
    {
        var filling = _filling;
        _isIndicate = true;
        for (var time = 0f; time < IndicateCount * IndicatePeriod && CurrentInfo is not null; time += Time.Delta)
        {
            var phase = time / IndicatePeriod % 1;
            Timer.Color = Color.Lerp(IndicationColor, Color.White, Math.Abs(2 * phase - 1));
            await Flow.NextFrame(_cancellationToken);
            if (filling != _filling)
                return;
        }

        Timer.Color = Color.White;
        _isIndicate = false;
    }

    private void UpdateChest()
    {
        var now = Time.LocalNow;
        var (isRunning, isReady) = (CurrentInfo?.IsCountingDownAt(now) == true, CurrentInfo?.IsReadyAt(now) == true);
        EmptyDummy.SetActive(CurrentInfo is null);
        ChestDummy.SetActive(CurrentInfo is not null);
        RewardDummy.SetActive(false);
        ShowLabels(isRunning, isReady);
        if (isRunning)
            ShowTimeLeft(CurrentInfo!.EndTime - now);
        if (!isReady)
            return;

        _isApply = true;
        OnReadyForApply?.Invoke(this);
    }

    private void ShowLabels(bool isRunning, bool isReady)
    {
        AdLabel.SetActive(isRunning);
        Timer.Owner.SetActive(isRunning);
        OpenLabel.SetActive(isReady);
    }

    private void ShowTimeLeft(TimeSpan left)
    {
        var seconds = (long)left.TotalSeconds;
        if (seconds != _shownSeconds)
            Timer.Text = left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);
        _shownSeconds = seconds;
    }
}
