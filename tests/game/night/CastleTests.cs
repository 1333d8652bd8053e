/*
 * Checks how the castle's damage is shown, saved, mended and undone, and how its fall shakes the
 * camera. Looks condenses the visible state into a string such as "21001 00", with a digit for
 * each of the five wall pieces and then for the two houses, where 0 is undamaged. Burning and
 * DamagedIds return sorted ids, so that their arrays can be compared directly. Tests either play a
 * night on a quiet board or write the damage into the session before the game resumes.
 */
using Korvelin.Utilities;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Zoradi.Tests.Game;

public sealed class CastleTests
{
    [Fact]
    public void Damage_survives_a_relaunch()
    {
        using var game = TestGame.Resume(health: 30, day: 1, moves: 0, board: Boards.Quiet());
        game.PlayNight();
        var (looks, burning) = (Looks(game), Burning(game));
        Assert.Equal(8, looks.Where(char.IsDigit).Sum(look => look - '0'));
        Assert.NotEmpty(burning);

        game.Relaunch(quit: false);

        Assert.Equal(looks, Looks(game));
        Assert.Equal(burning, Burning(game));
    }

    /// <summary>
    /// Five wall pieces with two steps of damage each absorb 10 points. Day 1 deals 8 and spares
    /// the houses; day 2 deals 11, so one point reaches a house.
    /// </summary>
    [Theory]
    [InlineData(1, 8, 0)]
    [InlineData(2, 10, 1)]
    public void The_houses_catch_fire_only_once_the_whole_wall_is_down(int day, int wallDamage, int houseDamage)
    {
        using var game = TestGame.Resume(health: 30, day: day, moves: 0, board: Boards.Quiet());

        game.PlayNight();

        var looks = Looks(game).Split(' ');
        Assert.Equal(
            (wallDamage, houseDamage),
            (looks[0].Sum(look => look - '0'), looks[1].Sum(look => look - '0')));
    }

    [Fact]
    public void A_saved_look_that_does_not_exist_becomes_the_nearest()
    {
        using var game = TestGame.Resume(prepare: it =>
            it.Session.CastlePartsPool = new() { ["castle_1"] = 9, ["castle_2"] = -3, ["moat"] = 1 });

        // The saved 9 is held to 2, the highest look, and -3 to 0. The unknown "moat" is ignored,
        // and pieces without an entry stay undamaged.
        Assert.Equal("02000 00", Looks(game));
    }

    /// <summary>
    /// Two points are mended at most. "21102 00" loses one on each side of the undamaged castle_3,
    /// below which the tower stands, while "22222 01" loses one at castle_3 and one at fire_1.
    /// Health rises from 4 to 6 even when there is nothing to mend.
    /// </summary>
    [Theory]
    [InlineData("00000 00", "00000 00")]
    [InlineData("21102 00", "21001 00")]
    [InlineData("22222 01", "22212 00")]
    public void A_throw_mends_the_nearest_damage_and_undo_takes_all_of_it_back(string before, string after)
    {
        using var game = TestGame.Resume(health: 4, board: Boards.WithTowerAt(3, 6, level: 1), prepare: it =>
        {
            it.Get<SessionConfig>().HealCellAmount = 2;
            string[] ids = ["castle_0", "castle_1", "castle_2", "castle_3", "castle_4", "fire_0", "fire_1"];
            it.Session.CastlePartsPool = ids.Zip(before.Replace(" ", ""))
                .ToDictionary(id => id.First, id => id.Second - '0');
        });

        game.Drag((3, 6), Direction.Top);
        game.Settle();
        Assert.Equal((after, 6), (Looks(game), game.Health));

        game.Host.Await(game.Get<BoosterController>().UseBooster(BoosterType.Undo));
        game.Settle();
        Assert.Equal((before, 4), (Looks(game), game.Health));
        // Undo must bring back the flames as well as the looks, so the burning pieces have to be
        // exactly the damaged ones.
        Assert.Equal(DamagedIds(game), Burning(game));
    }

    [Fact]
    public void The_fall_of_the_castle_shakes_the_view_up_and_down_as_well_as_sideways_and_puts_it_back()
    {
        using var game = TestGame.Resume(health: 2, day: 3, moves: 0, board: Boards.Quiet());
        var camera = game.Get<Camera>(PuzzleToken.GameCameraId).Transform;
        // Taken before the castle falls, as every later offset is measured from it.
        var rest = camera.Position;
        game.WaitUntil(() => game.Sounds.Contains(SoundType.Explosion), seconds: 60);

        List<Vector3> shaken = [];
        // The condition doubles as a recorder: each check stores an offset. A first sample of zero
        // must not end the wait, hence the count, and the wait ends once the camera is exactly
        // back at rest.
        game.WaitUntil(() =>
        {
            shaken.Add(camera.Position - rest);
            return shaken.Count > 1 && shaken[^1] == Vector3.Zero;
        });

        // The camera holds still at night, so all of its movement is the shake.
        Assert.InRange(shaken.Count, 30, 90);
        Assert.True(shaken.Max(offset => MathF.Abs(offset.X)) > 0.02f);
        Assert.True(shaken.Max(offset => MathF.Abs(offset.Y)) > 0.02f);
        Assert.Equal(rest, camera.Position);
    }

    /// <summary>The ids of the pieces on which something burns.</summary>
    private static string[] Burning(TestGame game) => [.. game.FindAll<DestroyableObject>()
        .Where(part => part.Fires.Any(fire => fire.IsActive))
        .Select(part => part.UniqueId)
        .Order(StringComparer.Ordinal)];

    private static string[] DamagedIds(TestGame game) => [.. game.FindAll<DestroyableObject>()
        .Where(part => part.CurrentState > 0)
        .Select(part => part.UniqueId)
        .Order(StringComparer.Ordinal)];

    /// <summary>The index of the look that each piece shows: the wall from left to right, then the houses.</summary>
    internal static string Looks(TestGame game) => $"{LooksOf<CastlePart>(game)} {LooksOf<FirePart>(game)}";

    /// <summary>
    /// Sorting by id makes the digits independent of the order in which pieces are found. Single
    /// throws if a piece shows no look or several at once.
    /// </summary>
    private static string LooksOf<T>(TestGame game)
        where T : DestroyableObject => string.Concat(game.FindAll<T>()
            .OrderBy(part => part.UniqueId, StringComparer.Ordinal)
            .Select(part => part.States.Index().Single(look => look.Item.IsActive).Index));
}
