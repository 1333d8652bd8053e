/*
 * Checks which reminders are pending once the game loses focus, and when they are due. Each test
 * prepares the profile and then calls Leave, which takes the focus away and groups the pending
 * notifications by their Data string. The tests look reminders up by that key.
 */
using Korvelin.Core;
using Quennet.Zoradi;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class ReminderTests
{
    [Fact]
    public void Leaving_schedules_the_evening_and_ten_minute_reminders_only()
    {
        using var game = TestGame.Resume(prepare: game => game.General.BestScore.Value = 12);
        // Running out of Undo brings the ten-minute offer here; with a purchase on record, the
        // next test gets a one-hour reminder from it.
        game.General.Boosters[BoosterType.Undo].Value = 0;
        var reminders = Leave(game);

        Assert.Equal(["Evening Local", "Rewarded video offer"], reminders.Select(kind => kind.Key).Order());
        Assert.Equal(Time.LocalNow.Date.AddHours(21), reminders["Evening Local"].First().DeliveryTime);
        Assert.Contains("day 12", reminders["Evening Local"].First().Body);
        // Exact equality needs the game's clock to stand still between leaving and this line.
        Assert.Equal(Time.LocalNow.AddMinutes(10), reminders["Rewarded video offer"].Single().DeliveryTime);
    }

    [Fact]
    public void Opening_chest_and_a_buyer_out_of_a_booster_add_their_reminders()
    {
        using var game = TestGame.Resume();
        var tomorrow = Time.LocalNow.Date.AddDays(1);
        game.Get<Profile.Chests>().Infos.Add(new ChestInfo { IsOpening = true, EndTime = tomorrow.AddHours(9) });
        game.Get<CommonProfile>().PurchasesCounter.Value = 1;
        game.General.Boosters[BoosterType.Undo].Value = 0;
        var reminders = Leave(game);

        // The chest is ready tomorrow at 9:00, and its first reminder comes at 11:00 the day after
        // that.
        Assert.Equal(tomorrow.AddDays(1).AddHours(11), reminders["Chest available"].First().DeliveryTime);
        Assert.Equal(Time.LocalNow.AddHours(1), reminders["Make next purchase"].Single().DeliveryTime);
    }

    /// <summary>
    /// A lookup gives an empty sequence for a key it lacks, so a missing reminder fails at First or
    /// Single.
    /// </summary>
    private static ILookup<string?, IGameNotification> Leave(TestGame game)
    {
        game.Host.Engine.Lifecycle.SetFocus(false);
        return game.Get<NotificationService>().PendingNotifications
            .Select(pending => pending.Notification)
            .ToLookup(notification => notification.Data);
    }
}
