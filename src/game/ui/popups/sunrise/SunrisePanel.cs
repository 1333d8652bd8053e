using Korvelin.Core;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Quennet;

/// <summary>The gift of health or moves that greets every fifth dawn.</summary>
public sealed class SunrisePanel : Popup<SunrisePanel.Result>
{
    /// <summary>The seconds that the gift takes to fly to its counter.</summary>
    private const float FlightTime = 0.5f;

    private Profile.Session _session = null!;
    private AudioManager _audioManager = null!;
    private SessionConfig _sessionConfig = null!;
    private IPanel<PuzzleHudPanel> _puzzleHUD = null!;
    private OfferType _currentType;
    private int _rewardCount;

    /// <summary>The only way out of the popup.</summary>
    public enum Result
    {
        Claim = 0,
    }

    public required IReadOnlyList<OfferInfo> OfferInfos { get; init; }

    /// <summary>The gift in the popup, and its double that flies off.</summary>
    public required IReadOnlyList<Image> OfferImages { get; init; }

    public required Label RewardText { get; init; }

    public required Label SurvivedDays { get; init; }

    public required Button ClaimButton { get; init; }

    public required TargetMoveUI TargetMoveUI { get; init; }

    public void Construct(
        Profile.Session session,
        AudioManager audioManager,
        SessionConfig sessionConfig,
        IPanel<PuzzleHudPanel> puzzleHUD) =>
        (_session, _audioManager, _sessionConfig, _puzzleHUD) = (session, audioManager, sessionConfig, puzzleHUD);

    /// <summary>Decides the gift. Call it before each showing.</summary>
    public void SetPanelInfo(OfferType currentOfferType)
    {
        _currentType = currentOfferType;
        var (least, most) = (_sessionConfig.MinSunriseRewardArrow, _sessionConfig.MaxSunriseRewardArrow);
        if (currentOfferType == OfferType.Health)
            _rewardCount = Engine.Random.Next(least, Math.Max(least, most) + 1);
        else if (currentOfferType == OfferType.Moves)
            _rewardCount = _sessionConfig.SunriseRewardMoves;
    }

    protected override void Initialize()
    {
        base.Initialize();
        var offer = OfferInfos.First(info => info.OfferType == _currentType);
        foreach (var info in OfferInfos)
            info.Window?.SetActive(info == offer);
        foreach (var image in OfferImages)
            image.Sprite = offer.OfferSprite;
        RewardText.Text = $"+{_rewardCount}";
        SurvivedDays.ShowCount(_session.Day.Value);
        TargetMoveUI.SetupMoving(FlightTime, offer.Target, _audioManager);
        ClaimButton.Clicked += Claim;
    }

    protected override void DeInitialize()
    {
        ClaimButton.Clicked -= Claim;
        base.DeInitialize();
    }

    private void Claim()
    {
        // One claim a showing, however fast the clicks come.
        ClaimButton.Clicked -= Claim;
        ClaimReward().Forget();
    }

    private async Flow ClaimReward()
    {
        if (_currentType == OfferType.Moves)
            _session.Moves.Grow(_rewardCount);
        else if (_currentType == OfferType.Health)
            _session.Health.Grow(_rewardCount);

        // The day has been saved already, so a gift left to the next save would be lost to a crash for good.
        _session.Save();
        if (_currentType == OfferType.Health)
        {
            // The counter keeps its old value until the gift has landed on it.
            (await _puzzleHUD.LoadPanel()).UpdateHealth(_session.Health.Value - _rewardCount);
        }

        _audioManager.PlayClick(MixerGroup.Sound);

        // The popup stays up, and keeps the board from the pointer, until the player has seen the gift land.
        if (!await TargetMoveUI.Moving() || !this.IsOpen())
            return;

        _audioManager.PlaySwish();
        await HideWithResultAsync(Result.Claim);
    }

    /// <summary>How a gift looks, and the counter that it flies to.</summary>
    public sealed record OfferInfo(OfferType OfferType, Sprite OfferSprite, RectTransform Target)
    {
        /// <summary>What shows the target through the dim, while this gift is offered.</summary>
        public SceneObject? Window { get; init; }
    }
}
