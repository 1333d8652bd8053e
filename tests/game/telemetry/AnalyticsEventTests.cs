/*
 * Checks the analytics events that reach the outside service, as text. A test raises events
 * through game actions or directly on AnalyticsService, and Reported then turns the recorded
 * firebase LogEvent calls into lines such as "Restart: Source=Game_Lost". Reported is a lazy
 * query, so enumerating it again after more events reads the longer record.
 */
using Korvelin.Core;
using Newtonsoft.Json.Linq;
using Quennet.Zoradi;
using Quennet.Zoradi.Analytics;

namespace Zoradi.Tests.Game;

public sealed class AnalyticsEventTests
{
    [Fact]
    public void Events_reach_the_outside_service_with_their_names_and_texts()
    {
        using var game = TestGame.Resume(prepare: game => game.General.AddExperience(1000));
        // Starting the game may log events too, so their number is taken first and skipped below.
        var earlier = Reported(game).Count();

        game.General.ConsumeBooster(BoosterType.Undo);
        // OfferType.Moves is reported as "Turns", and the level, which this call does not pass, is
        // added on the way.
        game.Session.AddBooster(OfferType.Moves, 5, OfferSourceType.Ad);
        var analytics = game.Get<AnalyticsService>();
        analytics.LogEvent(new DayPassedEvent(level: 1, day: 2, moves: 3, merges: 4));
        analytics.LogEvent(new EffectsOffEvent(music: false, sounds: true, vibration: true));
        analytics.LogEvent(new RestartEvent(RestartEvent.RestartType.GameLost));
        analytics.LogEvent(new ForthBossFinishedEvent());

        Assert.Equal(
            [
                "Booster_Used: Booster=Undo Level=3",
                "Booster_Gained: Booster=Turns Source=Ad Level=3",
                "Day_passed: Moves=3 Merges=4 Day=2 Level=1",
                "Effects_off: Music=False Sounds=True Vibration=True",
                "Restart: Source=Game_Lost",
                "Forth_boss_finished: ",
            ],
            Reported(game).Skip(earlier));
    }

    [Fact]
    public void Advert_events_carry_the_saved_level_from_the_start_of_a_run()
    {
        using var game = TestGame.Resume(prepare: game => game.General.AddExperience(1000));
        // The relaunch starts a new run, so Level=3 has to come from the save.
        game.Relaunch();
        game.Get<AnalyticsService>().LogEvent(new RewardedAdEvent("Test"));

        Assert.Contains("Level=3", Reported(game).Last());
    }

    private static IEnumerable<string> Reported(TestGame game) =>
        from call in game.OutsideCalls()
        where (string?)call["sdk"] == "firebase" && (string?)call["call"] == "LogEvent"
        let parameters = ((JObject)call["args"]!["parameters"]!).Properties()
        select $"{call["args"]!["name"]}: {string.Join(' ', parameters.Select(pair => $"{pair.Name}={pair.Value}"))}";
}
