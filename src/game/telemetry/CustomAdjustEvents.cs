/*
 * Initialize starts SubscribeAsync, which waits for the service to load and then listens to boss
 * deaths, the day and the experience, and binds the death counter to its milestones. Each handler
 * maps its number to a configured event through a switch, and Track forwards the event or drops a
 * null. Tutorial steps report through TrackTutorial. Dispose undoes all the listening, and may
 * come before loading has ended.
 */
using Korvelin.Core;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi;

/// <summary>Reports the player's progress as attribution milestones. The service decides which are sent.</summary>
public sealed class CustomAdjustEvents : IInitializable, IDisposable
{
    /// <summary>
    /// Holds what must end with this object, and its disposed state also tells SubscribeAsync that
    /// it woke too late.
    /// </summary>
    private readonly CompositeDisposable _subscriptions = [];
    private AdjustController _adjust = null!;
    private MarketingConfig _config = null!;
    private Profile.General _profile = null!;
    private Profile.Session _session = null!;
    private SessionController _sessionController = null!;

    /// <summary>
    /// OfType drops null entries, so milestones missing from the configuration are neither bound
    /// nor reset.
    /// </summary>
    private IEnumerable<AdjustController.Event> DeathMilestones => new[]
    {
        _config.DayDeaths5Count, _config.DayDeaths10Count, _config.DayDeaths15Count, _config.DayDeaths20Count,
        _config.DayDeaths25Count, _config.DayDeaths30Count, _config.DayDeaths35Count, _config.DayDeaths40Count,
        _config.DayDeaths45Count, _config.DayDeaths50Count,
    }.OfType<AdjustController.Event>();

    public void Construct(
        AdjustController adjust,
        MarketingConfig config,
        Profile.General profile,
        Profile.Session session,
        SessionController sessionController)
    {
        _adjust = adjust;
        _config = config;
        _profile = profile;
        _session = session;
        _sessionController = sessionController;
    }

    public void Initialize() => SubscribeAsync().Forget();

    public void Dispose()
    {
        // Removing a handler that was never added does nothing, so this also works when loading
        // had not finished.
        _sessionController.OnBossDie -= TrackBosses;
        _subscriptions.Dispose();
    }

    /// <param name="level">The boss's number, from 1.</param>
    public void TrackBosses(int level) => Track(level switch
    {
        1 => _config.FirstBossFinished,
        2 => _config.SecondBossFinished,
        3 => _config.ThirdBossFinished,
        4 => _config.FourthBossFinished,
        _ => null,
    });

    public void TrackTutorial(TutorialAdjustEvent e)
    {
        if (e == TutorialAdjustEvent.MainTutorialCompleted)
            Track(_config.TutorialFinished);
    }

    /// <summary>Lets the death milestones be sent again, in a new one-day window.</summary>
    public void ResetEvents()
    {
        foreach (var milestone in DeathMilestones)
            _adjust.ResetEvent(milestone);
    }

    private async Flow SubscribeAsync()
    {
        await _adjust.LoadAwaiter();
        // Dispose may have run during the wait. Going on would attach TrackBosses to the session
        // controller with nothing left to remove it.
        if (_subscriptions.IsDisposed)
            return;

        _sessionController.OnBossDie += TrackBosses;
        _subscriptions.Add(_session.Day.Subscribe(TrackDay));
        // The experience value itself is ignored and the level is read anew, so gaining experience
        // within level 2 passes Level2Passed to the service again.
        _subscriptions.Add(_profile.Experience.Subscribe(_ => TrackLevel(_profile.Level)));

        // Bound with the scene and undone with it, so that playing again does not pile them up.
        foreach (var milestone in DeathMilestones)
            _subscriptions.Add(_adjust.BindPropertyToEvent(_profile.DeathForLastDay, milestone));
    }

    /// <summary>
    /// Only exact days match: going from day 4 straight to 6 reports nothing for day 5, and a day
    /// past 70 gives null.
    /// </summary>
    private void TrackDay(int day) => Track(day switch
    {
        3 => _config.Days3Passed,
        5 => _config.Days5Passed,
        10 => _config.Days10Passed,
        15 => _config.Days15Passed,
        20 => _config.Days20Passed,
        25 => _config.Days25Passed,
        30 => _config.Days30Passed,
        35 => _config.Days35Passed,
        40 => _config.Days40Passed,
        45 => _config.Days45Passed,
        50 => _config.Days50Passed,
        55 => _config.Days55Passed,
        60 => _config.Days60Passed,
        65 => _config.Days65Passed,
        70 => _config.Days70Passed,
        _ => null,
    });

    /// <summary>
    /// A level outside 1 to 6 gives null, so level 7 and above report nothing.
    /// </summary>
    private void TrackLevel(int level) => Track(level switch
    {
        1 => _config.Level1Passed,
        2 => _config.Level2Passed,
        3 => _config.Level3Passed,
        4 => _config.Level4Passed,
        5 => _config.Level5Passed,
        6 => _config.Level6Passed,
        _ => null,
    });

    /// <summary>
    /// The one place where null is filtered, which lets the switches return null for numbers that
    /// have no milestone.
    /// </summary>
    private void Track(AdjustController.Event? milestone)
    {
        if (milestone is not null)
            _adjust.TrackEvent(milestone, 0);
    }
}
