/*
 * Supplies the trials with factories that turn a seed into a game, from a plain launch to prepared
 * profiles. Callers pick one by the seed modulo the list's length and dispose of the game
 * themselves. All but the plain launch go through the private Resume, which adds the seed, an
 * optional board and the campaign file. MonkeyTrial pairs this list with three frame rates, so a
 * length divisible by three would leave some pairs unmet.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Endurance;

/// <summary>Games at different points of a player's life, for the trials to start from.</summary>
internal static class SampleGames
{
    /// <summary>
    /// Seven rows of five pieces, parted by slashes.
    /// </summary>
    private const string GrownBoard =
        "t2 b c2 g b3 / c b2 t t3 w / b1 w g1 c c1 / t c3 b w t1 / g t w2 b1 g / w1 c g t w1 / b w1 t c b";

    private const string PushyCampaigns = """{ "InterstitialInterval": 10, "RatingAfter": 20 }""";

    /// <summary>Each starts a game with the given seed.</summary>
    public static IReadOnlyList<Func<int, TestGame>> All { get; } =
    [
        seed => TestGame.Launch(Seeded(seed)),
        Rich,
        seed => Resume(seed, health: 1, day: 9, moves: 1, prepare: FillBag),
        seed => Resume(seed, health: 12, day: 14, moves: 1, GrownBoard, game =>
            game.Tutorial.AdditionalTutorials.ForEach(lesson => lesson.Completed = false)),
        seed => Resume(seed, health: 3, day: 4, moves: 2, prepare: game =>
        {
            foreach (var stock in game.General.Boosters.Values)
                stock.Value = 1;
        }),
    ];

    /// <summary>A game with something in every corner of its profile.</summary>
    public static TestGame Rich(int seed) => Resume(seed, health: 8, day: 4, moves: 4, GrownBoard, game =>
    {
        FillBag(game);
        game.Session.BonusCards.AddCard(1);
    });

    public static Func<HostServices, HostServices> Seeded(int seed) => host => host with { Seed = seed };

    public static void FillBag(TestGame game)
    {
        var chests = game.Get<Profile.Chests>();
        for (var slot = 0; slot < 4; slot++)
            chests.AddChest(Engine.Random);
        chests.Infos[0].IsOpening = true;
        // The second number cycles through 0, 1, 2 while the count alternates between 1 and 2:
        // index 3 gives 0 and a count of 2, index 4 gives 1 and a count of 1.
        foreach (var (index, kind) in CellTypeUtils.RegularTypes.Index())
            game.Get<Profile.Inventory>().AddCellItem((kind, index % 3), count: 1 + index % 2);
    }

    private static TestGame Resume(
        int seed, int health, int day, int moves, string? board = null, Action<TestGame>? prepare = null) =>
        TestGame.Resume(
            health, day, moves, board is null ? null : BoardSketch.Read(board), prepare, Seeded(seed),
            folder => File.WriteAllText(Path.Combine(folder, "Brannoch-GPS.json"), PushyCampaigns));
}
