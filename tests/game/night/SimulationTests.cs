/*
 * Checks the night's simulation directly, without starting a game. WaveUtils computes how many
 * dragons a day brings, and Nights.Of builds a WaveState from a board, a day, a seed and optional
 * columns. TryCalcNextState advances that state by one step, while RunOut plays it to the end and
 * lists the removed dragons with their steps. Fixing the columns, the number of dragons or the
 * seed keeps a test's outcome predictable.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Tests.Game;

public sealed class SimulationTests
{
    [Fact]
    public void Nights_grow_by_a_step_that_grows_every_eighth_day()
    {
        // Day 0 has 5 dragons and each day up to 7 adds 3, which gives 26. From day 8 the step is
        // 4, so day 14 has 30 + 6 * 4 = 54, and day 16 is the first to add 5: 54 + 4 + 5 = 63.
        int[] days = [0, 1, 7, 8, 9, 14, 16, 49];

        var counts = days.Select(day => WaveUtils.CalcEnemiesCount(new WaveConfig(), new BonusCards(), day));

        Assert.Equal([5, 8, 26, 30, 34, 54, 63, 284], counts);
    }

    [Fact]
    public void Nights_stop_growing_at_ten_thousand_dragons_however_fast_the_tables_grow_them()
    {
        var steep = new WaveConfig { StartEnemyCount = 1000 };
        steep.EnemySettings.Add(new()
        {
            NextEnemyCount = 100,
            IncreaseNextEnemyCountPeriod = 1,
            IncreaseNextEnemyCountValue = 100,
        });

        // By day 379 the daily step has grown to 50, so day 380 would reach 10,028 and is cut to
        // 10,000.
        Assert.Equal(
            [9290, 9978, 10_000, 10_000],
            new[] { 365, 379, 380, Profile.Session.LatestDay }.Select(day => Count(new WaveConfig(), day)));
        Assert.Equal([10_000, 10_000], new[] { 14, Profile.Session.LatestDay }.Select(day => Count(steep, day)));

        // This card takes one dragon off, and does so after the limit is applied: day 400 gives
        // 9,999, not 10,000.
        var fewer = new BonusCards();
        fewer.Initialize(new BonusCardsConfig());
        fewer.AddCard(13);
        Assert.Equal(
            (9289, 9999), (WaveUtils.CalcEnemiesCount(new(), fewer, 365), WaveUtils.CalcEnemiesCount(new(), fewer, 400)));

        static int Count(WaveConfig config, int day) => WaveUtils.CalcEnemiesCount(config, new BonusCards(), day);
    }

    [Fact]
    public void Raw_materials_and_chests_defend_nothing_so_every_dragon_strikes_as_it_enters_the_eighth_row()
    {
        var removed = Nights.Of(Boards.Quiet().With(2, 3, CellType.Chest, level: 4)).RunOut();

        Assert.Equal([0, 1, 2, 3, 4], removed.Select(entry => entry.Dragon.Id));
        Assert.All(removed, entry => Assert.True(entry.Dragon.CastleDamage));
        // A dragon moves 0.03 rows a step, so it can overshoot row 8 by no more than about that.
        Assert.All(removed, entry => Assert.InRange(entry.Dragon.HitCoord.Y, 8, 8.04f));

        // It appears in step 13, flies 10.5 rows at 0.03 a step, and is reported one step later.
        Assert.InRange(removed[0].Step, 364, 365);
    }

    /// <summary>
    /// The shooter stands at column 2, row 3. A ballista covers its column, a cannon its row and a
    /// tower the cells around it. Size widens the reach: a cannon misses a dragon of size 1 at 2.9,
    /// but hits one of size 1.35 at 2.7 and at 4.3.
    /// </summary>
    [Theory]
    [InlineData(CellType.Ballista, 2, -2.5f, 1, true)]
    [InlineData(CellType.Ballista, 1, 3.5f, 1, false)]
    [InlineData(CellType.Cannon, 0, 3, 1, true)]
    [InlineData(CellType.Cannon, 0, 4, 1, false)]
    [InlineData(CellType.Cannon, 4, 2.9f, 1, false)]
    [InlineData(CellType.Cannon, 4, 2.7f, 1.35f, true)]
    [InlineData(CellType.Cannon, 4, 4.3f, 1.35f, true)]
    [InlineData(CellType.Tower, 1, 2, 1, true)]
    [InlineData(CellType.Tower, 3, 4.9f, 1, true)]
    [InlineData(CellType.Tower, 3, 5, 1, false)]
    [InlineData(CellType.Tower, 0, 3, 1.35f, false)]
    public void A_shooter_in_the_middle_covers_its_column_its_row_or_its_neighbours(
        CellType type, float x, float y, float size, bool isInRange)
    {
        var night = Nights.Of(Boards.Quiet().With(2, 3, type, level: 1));

        Assert.Equal(isInRange, ShootersOf(night).Single().CanHit((x, y), size));
    }

    [Fact]
    public void A_wall_holds_a_dragon_up_for_half_of_its_seconds()
    {
        // One dragon in a fixed column makes the wall the only difference between the two runs.
        int StepsToTheCastle(MergesState board) => Nights.Of(board, columns: [2], dragons: 1).RunOut().Single().Step;
        var walled = Boards.Quiet().With(2, 3, CellType.Wall, level: 1);

        var delay = StepsToTheCastle(walled) - StepsToTheCastle(Boards.Quiet());

        // Thirty steps make a second, so 1.75 seconds are about 52 steps, with some 4 steps of
        // tolerance.
        Assert.Equal(3.5 / 2, delay / 30.0, tolerance: 0.15);
    }

    [Fact]
    public void A_shot_meets_its_dragon_and_only_the_first_of_two_shooters_spends_one()
    {
        var board = Boards.Quiet().With(2, 1, CellType.Ballista, level: 1).With(2, 5, CellType.Ballista, level: 1);
        var night = Nights.Of(board, columns: [2], dragons: 1);
        var (lower, upper) = (ShootersOf(night)[0], ShootersOf(night)[1]);
        // The assertion ends the test if the night runs out before the lower ballista has aimed,
        // instead of looping on.
        while (lower.PointOfHit is null)
            Assert.True(night.TryCalcNextState());
        var (dragon, aim) = (night.Enemies.Single(), lower.PointOfHit.Value);
        // While the shot is in the air, the dragon is neither alive nor dead. That is why the
        // upper ballista must still be free, without a target, at the end.
        Assert.Equal((false, false), (dragon.IsAlive, dragon.IsDead));

        night.RunOut();

        Assert.Equal((true, false), (dragon.IsDead, dragon.CastleDamage));
        Assert.InRange(WaveUtils.GetDistance(aim, dragon.Coord), 0, 0.05f);
        Assert.Equal((true, null), (upper.IsCanHit, upper.WaveEnemy));
    }

    [Fact]
    public void A_dragon_doomed_just_short_of_the_castle_does_it_no_harm()
    {
        var night = Nights.Of(Boards.Quiet(), columns: [0], dragons: 1);
        // Waits until the sole dragon is less than 0.1 rows short of row 8, where it would strike.
        while (night.Enemies is not [{ HitCoord.Y: > 7.9f }])
            Assert.True(night.TryCalcNextState());
        var dragon = night.Enemies[0];
        var farAway = new BallistaDefender(new WaveConfig(), (0, 0), level: 1);
        farAway.TakeShot(night, dragon);
        dragon.TakeHit(farAway);

        night.RunOut();

        Assert.Equal((true, false), (dragon.IsDead, dragon.CastleDamage));
        // The distant shot needs time to arrive, so the doomed dragon flies on past row 9 before
        // it dies, and still must not count as a strike.
        Assert.True(dragon.HitCoord.Y > 9);
    }

    [Theory]
    [InlineData(15, 0, 10, true)]
    [InlineData(30, 0, 20, true)]
    [InlineData(50, 4, 30, false)]
    public void A_boss_releases_its_minions_once_whether_it_is_shot_or_gets_through(
        int day, int shooterLevel, int minions, bool getsThrough)
    {
        var night = Nights.Of(Nights.FullOfShooters(shooterLevel), day, columns: [4]);

        // RunOut has to finish before Enemies is read: the dragons removed and those still left
        // then make up the whole night. Exact minion counts would expose a second release.
        var dragons = night.RunOut().Select(entry => entry.Dragon).Concat(night.Enemies).ToList();

        var boss = Assert.Single(dragons.OfType<MotherDragonEnemy>());
        Assert.Equal((4, getsThrough), (boss.OwnerCell.X, boss.CastleDamage));
        Assert.Equal(minions, dragons.OfType<SmallDragonEnemy>().Count());
        Assert.All(dragons, dragon => Assert.InRange(dragon.OwnerCell.X, 2, 4));
    }

    [Fact]
    public void The_seed_alone_decides_a_night()
    {
        static List<(int, int, (float, float))> Course(int seed) => Nights.Of(Nights.FullOfShooters(1), day: 49, seed)
            .RunOut()
            .ConvertAll(entry => (entry.Step, entry.Dragon.Id, entry.Dragon.Coord));

        // The lists hold tuples, so they are compared by value: step, id and final position of
        // every removed dragon.
        Assert.Equal(Course(7), Course(7));
        Assert.NotEqual(Course(7), Course(8));
    }

    [Fact]
    public void A_dragon_draws_its_column_and_then_its_place_in_it_unless_the_column_was_announced()
    {
        // A second generator with the night's seed replays its draws, so the test must draw in the
        // same order as the simulation.
        var draws = new SeededRandom(5);
        var night = Nights.Of(Boards.Quiet(), seed: 5, columns: [3]);

        var places = night.RunOut().Select(entry => (entry.Dragon.OwnerCell.X, entry.Dragon.CurrentCellPositionX));

        // Dragon 0 has its column announced and draws only its place; a column drawn for it too
        // would shift all later numbers. ToList runs the draws exactly once, since enumerating
        // again would continue the sequence.
        Assert.Equal(
            Enumerable.Range(0, 5).Select(id => (id == 0 ? 3 : draws.Next(0, 5), draws.Range(0.25f, 0.75f))).ToList(),
            places);
    }

    /// <summary>
    /// Keeps the order of Defenders, which tests with two shooters rely on when they index the
    /// result.
    /// </summary>
    private static List<CastleShootingDefender> ShootersOf(WaveState night) =>
        [.. night.Defenders.OfType<CastleShootingDefender>()];
}
