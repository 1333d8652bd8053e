using Korvelin.Core;
using Korvelin.StandIns;
using Quennet.Puzzles.Merges;
using Quennet;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>
/// A tap that chooses a campaign may have to wait for a spinner or a popup's hide before the campaign is asked for. A
/// moment that nobody chose, falling due in those frames, must give way to it, and never take its place.
/// </summary>
public sealed class ChosenCampaignTests
{
    private const string EagerCampaigns = """
        { "InterstitialInterval": 0, "Campaigns": { "interstitialFailed": { "Type": "RewardedVideo", "Name": "fallback" } } }
        """;

    /// <summary>The frame of the wait in which the moment that nobody chose falls due.</summary>
    public enum Edge
    {
        /// <summary>The frame of the tap itself, once the tap has been taken.</summary>
        First,

        /// <summary>The last frame before the chosen campaign is asked for.</summary>
        Last,
    }

    /// <summary>The tap that chooses a campaign, what brings it within reach, and how the campaign is seen through.</summary>
    private sealed record Choice(
        Func<TestGame> Start, Action<TestGame> Prepare, Func<TestGame, Component> Button, Action<TestGame> SeeThrough);

    /// <summary>A moment that nobody chose. Some fall due at once, others some frames after they have been set off.</summary>
    private sealed record Moment(Action<TestGame> SetOff, bool IsAtOnce);

    private static readonly Dictionary<string, Choice> Choices = new()
    {
        ["the bag's advert"] = new(
            () => Resume(moves: 5),
            game => game.OpenBag(),
            game => game.Find<InventoryPanel>()!.Slot(PriceType.AD),
            game => game.CloseCard()),
        ["a retry of the bag's advert"] = RetryOffline(game => game.Click(game.OpenBag().Slot(PriceType.AD))),
        ["a retry of the chest's advert"] = RetryOffline(game =>
        {
            game.GiveChest(CellType.Wall, 2);
            game.Click(game.OpenBag().ChestController.ChestObjects[0]);
        }),
        ["the restart from the pause"] = new(
            () => Resume(moves: 5),
            game =>
            {
                game.Click("Pause");
                game.Click("Restart");
                game.WaitFor<ConfirmRestartPanel>();
            },
            game => ButtonWithinReach(game, "ConfirmRestartPanel/Window/Confirm"),
            game => game.WaitForNextModule(game.CloseCard)),
        ["the revive"] = new(
            () => Resume(moves: 0, health: 1),
            game => game.PlayNight(),
            game => ButtonWithinReach(game, "Revive"),
            game => game.CloseCard()),
        ["a retry of the revive"] = RetryOffline(
            game =>
            {
                game.PlayNight();
                game.Click("Revive");
            },
            start: () => Resume(moves: 0, health: 1)),
        ["the restart after a lost game"] = new(
            () => Resume(moves: 0, health: 1, revivesUsed: 1),
            game => game.PlayNight(),
            game => ButtonWithinReach(game, "ResultPanel/Window/Restart"),
            game => game.WaitForNextModule(game.CloseCard)),
    };

    private static readonly Dictionary<string, Moment> Moments = new()
    {
        // The dawn's advert is asked for a second after the gift has been claimed.
        ["the dawn's advert"] = new(ClaimDawnGift, IsAtOnce: false),

        // An advert that has not loaded in time gives its place to another, which the plugin may have.
        ["the fallback when the dawn's advert fails to load"] = new(
            game =>
            {
                game.Get<MediationStandIn>().Interstitial.Supply = AdSupply.NoFill;
                ClaimDawnGift(game);
            },
            IsAtOnce: false),

        // What the booster controller asks once the board has settled after the last undo.
        ["the offer after the last undo"] = new(
            game => game.Get<OfferController>()
                .GetGeneralBoostersOffer(BoosterType.Undo, rewardedCount: 2, rewardedMultiplayer: 3, isLast: true)
                .Forget(),
            IsAtOnce: true),
    };

    [Theory]
    [InlineData("the bag's advert", "the dawn's advert", Edge.First)]
    [InlineData("the bag's advert", "the dawn's advert", Edge.Last)]
    [InlineData("the bag's advert", "the offer after the last undo", Edge.First)]
    [InlineData("the bag's advert", "the offer after the last undo", Edge.Last)]
    [InlineData("a retry of the bag's advert", "the offer after the last undo", Edge.First)]
    [InlineData("a retry of the bag's advert", "the offer after the last undo", Edge.Last)]
    [InlineData("the bag's advert", "the fallback when the dawn's advert fails to load", Edge.First)]
    [InlineData("the bag's advert", "the fallback when the dawn's advert fails to load", Edge.Last)]
    [InlineData("a retry of the chest's advert", "the offer after the last undo", Edge.First)]
    [InlineData("a retry of the chest's advert", "the offer after the last undo", Edge.Last)]
    [InlineData("the restart from the pause", "the dawn's advert", Edge.First)]
    [InlineData("the restart from the pause", "the dawn's advert", Edge.Last)]
    [InlineData("the restart from the pause", "the offer after the last undo", Edge.First)]
    [InlineData("the restart from the pause", "the offer after the last undo", Edge.Last)]
    [InlineData("the revive", "the offer after the last undo", Edge.First)]
    [InlineData("the revive", "the offer after the last undo", Edge.Last)]
    [InlineData("a retry of the revive", "the offer after the last undo", Edge.First)]
    [InlineData("a retry of the revive", "the offer after the last undo", Edge.Last)]
    [InlineData("the restart after a lost game", "the offer after the last undo", Edge.First)]
    [InlineData("the restart after a lost game", "the offer after the last undo", Edge.Last)]
    public void A_moment_that_nobody_chose_gives_way_to_a_campaign_that_a_tap_has_chosen(
        string choiceName, string momentName, Edge edge)
    {
        var (choice, moment) = (Choices[choiceName], Moments[momentName]);

        // The same steps take the same frames, so a rehearsal tells how long the tap's wait lasts, and how long the
        // moment takes to fall due.
        var (wait, delay) = Rehearse(choice, moment);
        using var game = choice.Start();
        var campaigns = game.Get<BrannochService>();
        choice.Prepare(game);
        var button = choice.Button(game);
        var due = edge == Edge.First ? 0 : wait - 1;
        if (moment.IsAtOnce)
        {
            game.QuickClick(button);
            game.Step(due);
            moment.SetOff(game);
        }
        else
        {
            moment.SetOff(game);
            var tapFrame = Time.FrameCount + delay - due;
            Assert.True(Time.FrameCount < tapFrame, "The tap cannot come early enough.");
            game.Step(tapFrame - 1 - Time.FrameCount);
            game.QuickClick(button);
        }

        game.WaitUntil(() => campaigns.AnyCampaignInProgress);
        choice.SeeThrough(game);
        AssertNoneMet(game);
    }

    [Theory]
    [InlineData(60, 1)]
    [InlineData(60, 15)]
    [InlineData(144, 1)]
    [InlineData(144, 36)]
    public void A_restart_confirmed_as_a_lost_night_ends_is_never_offered_a_revive(int framesPerSecond, int framesEarly)
    {
        // The castle's explosion runs on real time, so the night ends behind the pause. A rehearsal tells when.
        int ends;
        using (var rehearsal = LoseWithTheRestartConfirmationUp(framesPerSecond))
        {
            var end = -1;
            rehearsal.Get<SessionController>().OnGameFinished += () => end = Time.FrameCount;
            var start = Time.FrameCount;
            rehearsal.WaitUntil(() => end >= 0);
            ends = end - start;
        }

        using var game = LoseWithTheRestartConfirmationUp(framesPerSecond);
        Assert.True(ends > framesEarly, "The night ends before the restart can be confirmed.");
        game.Step(ends - framesEarly - 1);
        game.QuickClick(game.Shown<ConfirmRestartPanel>()!.RestartButton);

        // The player taps Revive as soon as it is on screen, even while it is still coming in, until the restart's
        // advert covers the game.
        var offers = 0;
        game.WaitForNextModule(() =>
        {
            game.WaitUntil(() =>
            {
                if (game.Find<ResultPanel>() is { ReviveButton: { IsActiveAndEnabled: true } revive })
                {
                    offers++;
                    game.QuickClick(revive);
                }

                return game.Card is { IsOpen: true };
            });
            game.CloseCard();
        });

        Assert.Equal(0, offers);
        Assert.Empty(game.TakeErrors());
        Assert.Equal((10, 0, 5), (game.Health, game.Day, game.Moves));
    }

    private static (int Wait, int Delay) Rehearse(Choice choice, Moment moment)
    {
        var delay = 0;
        using var game = choice.Start();
        var campaigns = game.Get<BrannochService>();
        choice.Prepare(game);
        if (!moment.IsAtOnce)
        {
            moment.SetOff(game);
            delay = FramesUntil(game, () => campaigns.AnyCampaignInProgress);
            game.CloseCard();
        }

        game.QuickClick(choice.Button(game));
        var wait = FramesUntil(game, () => campaigns.AnyCampaignInProgress);
        choice.SeeThrough(game);
        AssertNoneMet(game);
        return (wait, delay);
    }

    // An advert that fails to load is reported, which is no fault of the game's.
    private static void AssertNoneMet(TestGame game) =>
        Assert.All(game.TakeErrors(), error => Assert.Contains("No fill", error.Message, StringComparison.Ordinal));

    /// <summary>The retry that the error popup offers when an advert could not be reached.</summary>
    private static Choice RetryOffline(Action<TestGame> askForAdvert, Func<TestGame>? start = null) => new(
        start ?? (() => Resume(moves: 5)),
        game =>
        {
            game.SetOnline(false);
            askForAdvert(game);
            game.WaitFor<ErrorPanel>();
            game.SetOnline(true);
        },
        game => ButtonWithinReach(game, "Retry"),
        game => game.CloseCard());

    private static void ClaimDawnGift(TestGame game)
    {
        game.Hud.OpenSunrisePanel(OfferType.Moves).Forget();
        game.Click(game.WaitFor<SunrisePanel>().ClaimButton);
    }

    private static int FramesUntil(TestGame game, Func<bool> condition)
    {
        var start = Time.FrameCount;
        game.WaitUntil(condition);
        return Time.FrameCount - start;
    }

    private static Button ButtonWithinReach(TestGame game, string name)
    {
        game.WaitUntil(() => Find() is not null, description: $"a button \"{name}\" within reach");
        return Find()!;

        Button? Find() => game.FindAll<Button>().FirstOrDefault(button =>
            $"/{button.Owner.Path}".EndsWith($"/{name}", StringComparison.Ordinal) && TestGame.IsWithinReach(button));
    }

    private static TestGame LoseWithTheRestartConfirmationUp(int framesPerSecond)
    {
        var game = TestGame.Resume(
            health: 1,
            day: 3,
            moves: 0,
            board: Boards.Quiet().With(0, 0, CellType.Ballista, level: 1),
            prepareFolder: WriteEagerCampaigns);
        game.Host.FrameTime = 1f / framesPerSecond;
        game.WaitUntil(() => game.Sounds.Contains(SoundType.Explosion), seconds: 60);
        game.Click("Pause");
        game.Click("Restart");
        game.WaitFor<ConfirmRestartPanel>();
        return game;
    }

    private static TestGame Resume(int moves, int? health = null, int revivesUsed = 0) => TestGame.Resume(
        health: health,
        moves: moves,
        board: Boards.Quiet(),
        prepare: game => game.Session.RevivesUsed = revivesUsed,
        prepareFolder: WriteEagerCampaigns);

    private static void WriteEagerCampaigns(string folder) =>
        File.WriteAllText(Path.Combine(folder, "Brannoch-GPS.json"), EagerCampaigns);
}
