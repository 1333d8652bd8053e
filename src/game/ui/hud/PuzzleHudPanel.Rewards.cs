using Korvelin.Core;
using Quennet.Zoradi.Brannoch;
using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

// What the player is given: for the last lost game on entering, and at every fifth sunrise.
public sealed partial class PuzzleHudPanel
{
    private const int SunrisePeriodInDays = 5;

    /// <summary>From this much health on, the sunrise brings moves instead.</summary>
    private const int SunriseHealthLimit = 10;

    /// <summary>Real seconds in which the player sees the counter grow before an advert may cover it.</summary>
    private const float SunriseCampaignDelay = 1;

    private Profile.Chests _chests = null!;
    private IPanel<RewardPanel> _rewardPanel = null!;
    private IPanel<OpenAdditionalChestPanel> _additionalChestPanel = null!;
    private IPanel<SunrisePanel> _sunrisePanel = null!;
    private IPanel<MascotPanel> _mascotPanel = null!;
    private SessionController _sessionController = null!;
    private Flow _sunrise = Flow.Completed;

    public void Construct(
        Profile.Chests chests,
        IPanel<RewardPanel> rewardPanel,
        IPanel<OpenAdditionalChestPanel> additionalChestPanel,
        IPanel<SunrisePanel> sunrisePanel,
        IPanel<MascotPanel> mascotPanel,
        SessionController sessionController)
    {
        _chests = chests;
        _rewardPanel = rewardPanel;
        _additionalChestPanel = additionalChestPanel;
        _sunrisePanel = sunrisePanel;
        _mascotPanel = mascotPanel;
        _sessionController = sessionController;
    }

    /// <summary>Ends when the gift for the last night has been handed over, and at once if none is due.</summary>
    public Flow WaitForSunriseGift() => _sunrise.Settled();

    public async Flow OpenSunrisePanel(OfferType type)
    {
        var panel = await _sunrisePanel.LoadPanel();
        panel.SetPanelInfo(type);
        var result = await ResultOf(panel);
        if (type == OfferType.Moves)
        {
            UpdateMoves();
            MovesCounter.Animator.SetTrigger(MovesCounterAnimator.AddMovesTrigger);
        }
        else if (type == OfferType.Health)
        {
            _healthAnimator.SetTrigger(AddHealthTrigger);
            UpdateHealth(_session.Health.Value);
        }

        await Flow.DelayReal(SunriseCampaignDelay, _cancellationToken);
        if (result == SunrisePanel.Result.Claim && _brannochService.HasCampaign(BrannochEvents.Sunrise))
            await _brannochService.RequestCampaignIfIdle(BrannochEvents.Sunrise);
    }

    private async Flow CheckRewards()
    {
        await ResultOf(await _rewardPanel.LoadPanel());
        if (!_chests.HasAdditionalChest)
            return;

        _chests.HasAdditionalChest = false;
        _chests.AddChest(Engine.Random);
        _chests.Save();
        if (_chests.AdditionalInfo is null)
            return;

        if (await ResultOf(await _additionalChestPanel.LoadPanel()) == OpenAdditionalChestPanel.Result.Apply)
            _chests.ApplyAdditional();
        else
            _chests.AdditionalInfo = null;
    }

    // The session has written the night's health back by now, but has not yet counted the day.
    private void OnNightDisabled(WaveState state)
    {
        if (_session.Health.Value > 0 && _session.Day.Value % SunrisePeriodInDays == 0)
            (_sunrise = GreetSunrise()).Forget();
    }

    private async Flow GreetSunrise()
    {
        // An earlier gift may still be held back by a lesson that has gone on for days.
        await WaitForSunriseGift();

        // The new day deals its moves first, or they would replace those of the reward.
        await _sessionController.WaitForDawn();
        await Flow.WaitWhile(() => _mascotPanel.IsPanelLoad() || _mascotPanel.IsPanelShow(), _cancellationToken);
        await OpenSunrisePanel(_session.Health.Value < SunriseHealthLimit ? OfferType.Health : OfferType.Moves);
        UpdateHealth(_session.Health.Value);
        UpdateMoves();
    }
}
