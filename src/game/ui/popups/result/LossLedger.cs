/*
 * Records a loss in two steps: ResultPanel calls SendGameOverEvents when the result view opens and
 * SendLostEvents when the player clicks restart. The first updates the stored counts and flags,
 * the second only sends events.
 */
using Korvelin.Core;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Counts lost games in the profile and reports them to analytics.</summary>
internal sealed class LossLedger(
    Profile.General general, CommonProfile common, AnalyticsService analytics, CustomAdjustEvents milestones)
{
    public void SendGameOverEvents(int day)
    {
        // At most one of these two events goes out per loss, and the stored flags keep them from
        // repeating.
        if (!general.FirstLose)
        {
            general.FirstLose = true;
            analytics.LogEvent(new FirstLoseEvent(day));
        }
        else if (!general.SecondLose)
        {
            general.SecondLose = true;
            analytics.LogEvent(new SecondLoseEvent(day));
        }

        general.DeathCount = StoredCount.Add(general.DeathCount, 1);
        // Done before the increment, so a loss after a gap counts as the first of its new day
        // instead of being wiped.
        RollDailyCountOver();
        general.DeathForLastDay.Grow(1);
        if ((Time.UtcNow - common.FirstOpen).TotalDays < 1)
            analytics.LogEvent(new DayDeathsCountEvent(general.DeathCount));
    }

    public void SendLostEvents(int day, bool letReviveLapse)
    {
        if (letReviveLapse)
            analytics.LogEvent(new GameLostEvent(GameLostEvent.LostType.Restart, day));
        else
            analytics.LogEvent(new GameLostAfterReviveEvent(day));
        analytics.LogEvent(new RestartEvent(RestartEvent.RestartType.GameLost));
    }

    // Moves by whole days, so that the player's "day" always starts at the same hour.
    private void RollDailyCountOver()
    {
        var daysBehind = (Time.UtcNow - general.LastDeathReset).TotalDays;
        if (daysBehind <= 1)
            return;

        // Leaves the reset time at most one day behind: 2.3 days behind moves it on by 3 - 1 = 2,
        // leaving 0.3, and exactly 2 moves it by 1, leaving 1.
        general.LastDeathReset = general.LastDeathReset.AddDays(Math.Ceiling(daysBehind) - 1);
        general.DeathForLastDay.Value = 0;
        milestones.ResetEvents();
    }
}
