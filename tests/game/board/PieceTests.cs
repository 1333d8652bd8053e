/*
 * Tests how shooting pieces aim, fire and come to rest, how they return from their pool, and how
 * the registry refuses bad moves. Where a real dragon is needed, AimFirstShot runs a simulated
 * night until the shooter has a point of hit, and the test fires the piece on the board at that
 * point. A ballista has two crossbows, FrontWeapon for shots down the board and Weapon for shots
 * up it, and ShownWeapon is the one on show. AssertRestsFacingDown holds the rules for a ballista
 * at rest.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Zoradi.Tests.Game;

public sealed class PieceTests
{
    // The recoil squashes the whole piece, which bends the line of fire by a few degrees.
    private const float RecoilSkew = 4;

    /// <summary>
    /// Straight down is -90 and straight up is 90. The targets off to the side stop at the limit:
    /// -70 and -110 are twenty degrees either side of down, and 110 is twenty from up.
    /// </summary>
    [Theory]
    [InlineData(0, -2, -90)]
    [InlineData(3, -1, -70)]
    [InlineData(-3, -1, -110)]
    [InlineData(-3, 1, 110)]
    public void A_ballista_faces_its_target_within_twenty_degrees_and_rests_facing_down_again_by_day(
        float x, float y, float degrees)
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(2, 3, CellType.Ballista, level: 1));
        var ballista = (BallistaCell)game.Pieces[2, 3];
        var defender = new BallistaDefender(game.Get<WaveConfig>(), (2, 3), level: 1);

        ballista.InitializeShoot(new Vector3(x, y, 0), defender, CancellationToken.None);
        // The bolt is there as soon as the call returns, before any frame has passed, so its
        // offset from the swivel gives the line of fire.
        var bolt = Assert.Single(ballista.Bullets);
        var swivel = ballista.ShownWeapon!.Swivel;
        Assert.Equal(degrees, (bolt.Transform.Position - swivel.Position).XY().Angle(), tolerance: RecoilSkew);

        ballista.DirectionDefault();
        game.Wait(1);
        Assert.Empty(ballista.Bullets);
        AssertRestsFacingDown(ballista);
    }

    [Fact]
    public void A_ballista_rests_facing_down_the_board_fresh_from_its_pool_and_after_every_night()
    {
        using var game = TestGame.Resume(moves: 0, board: Boards.Quiet().With(2, 3, CellType.Ballista, level: 2));
        var ballista = (BallistaCell)game.Pieces[2, 3];
        AssertRestsFacingDown(ballista);

        game.PlayNight();
        game.Wait(1);
        AssertRestsFacingDown(ballista);

        // Turned round at a dragon that got past it, and put back in its pool like that.
        var defender = new BallistaDefender(game.Get<WaveConfig>(), (2, 3), level: 2);
        // A target one unit straight up brings out Weapon, which the checks below confirm before
        // the piece is reused.
        ballista.InitializeShoot(ballista.Transform.Position + Vector3.UnitY, defender, CancellationToken.None);
        game.Wait(1);
        Assert.Same(ballista.Weapon, ballista.ShownWeapon);
        Assert.False(ballista.FrontWeapon!.Swivel.Owner.IsActiveInHierarchy);
        // Spawning on an occupied square puts the old piece back in its pool and takes it out
        // again, hence the same object.
        var reused = game.Pieces.Spawn(new MergesCell(CellType.Ballista, 2), (2, 3));

        Assert.Same(ballista, reused);
        AssertRestsFacingDown(ballista);
    }

    [Theory]
    [InlineData(CellType.Ballista, 0)]
    [InlineData(CellType.Cannon, 0.3f)]
    [InlineData(CellType.Tower, 0)]
    public void A_shot_lands_on_its_dragon_when_the_simulation_says_and_only_a_cannonball_arcs(CellType type, float arc)
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(1, 3, type, level: 1));
        var (piece, defender, target) = AimFirstShot(game, column: type == CellType.Ballista ? 1 : 2);
        List<WaveEnemy> hit = [];
        piece.OnDragonHit += hit.Add;
        // Taken before the shot, so a delay before the bullet appears counts towards BulletTime
        // too.
        var firedAt = Time.Now;

        piece.InitializeShoot(target, defender, CancellationToken.None);
        game.WaitUntil(() => piece.Bullets.Count > 0);
        var shot = piece.Bullets.Single().Transform;
        var start = shot.Position.XY();
        var course = Vector2.Normalize(target.XY() - start);
        var widest = 0f;
        while (piece.Bullets.Count > 0)
        {
            var flown = shot.Position.XY() - start;
            // The cross product with the unit course gives the distance from the straight line:
            // flown (0.3, 2) on course (0, 1) gives 0.3.
            widest = Math.Max(widest, Math.Abs(flown.X * course.Y - flown.Y * course.X));
            // This also ends the loop for a shot that never lands.
            Assert.True(Time.Now - firedAt < defender.BulletTime + 0.05f, "The shot is late.");
            game.Step();
        }

        Assert.Equal(defender.BulletTime, Time.Now - firedAt, tolerance: 0.05f);
        Assert.Equal([defender.WaveEnemy!], hit);
        // A cannonball must stray by 0.3 to 1 from the line, the other shots by no more than
        // 0.001.
        Assert.InRange(widest, arc, arc > 0 ? 1 : 0.001f);
    }

    /// <summary>
    /// The cannon stands in column 1, so column 0 is on its negative X side and column 4 on its
    /// positive one.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(4, 1)]
    public void A_cannon_leans_to_the_side_of_its_target(int column, int side)
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(1, 3, CellType.Cannon, level: 1));
        var (cannon, defender, target) = AimFirstShot(game, column);

        cannon.InitializeShoot(target, defender, CancellationToken.None);

        Assert.Equal(side, Math.Sign(cannon.Weapon!.Muzzle.Position.X - cannon.Transform.Position.X));
    }

    [Fact]
    public void A_ballista_whose_shot_outlasts_the_night_still_ends_at_rest()
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(1, 3, CellType.Ballista, level: 1));
        var (ballista, defender, target) = AimFirstShot(game, column: 1);
        ballista.InitializeShoot(target, defender, CancellationToken.None);
        // Half the flight is left when the piece is told to rest, so the bolt lands afterwards,
        // and its landing must not leave the crossbow turned.
        game.Wait(defender.BulletTime / 2);

        ballista.DirectionDefault();
        game.Wait(defender.BulletTime + 0.5f);

        AssertRestsFacingDown((BallistaCell)ballista);
    }

    [Fact]
    public void A_shooter_comes_out_of_its_pool_as_good_as_new_at_any_level_the_editor_allows()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        var cell = new MergesCell(CellType.Cannon, 10);
        var used = (CannonCell)game.Pieces.Spawn(cell, (0, 0));
        // The resting angle is read from the fresh piece, not assumed to be zero. The values set
        // next all differ from the resting ones, so a missed reset would show.
        var lean = used.Weapon!.Swivel.LocalRotation;
        (used.TimeScale, used.Weapon.Swivel.LocalRotation, used.Locked, used.IsLifted) = (0, 170, true, true);

        var reused = game.Pieces.Spawn(cell, (0, 0));

        Assert.Same(used, reused);
        Assert.Equal(
            (1, lean, false, false), (used.TimeScale, used.Weapon.Swivel.LocalRotation, used.Locked, used.IsLifted));
    }

    [Fact]
    public void The_registry_names_the_square_that_breaks_its_rules()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        var pieces = game.Pieces;

        // Messages are matched in full and name the square as [column:row]. Square (9, 8) is off
        // the board.
        Assert.Equal("Can't swap cells. Reason: [9:8] doesn't exist", Refusal(() => pieces.Swap((0, 0), (9, 8))));
        Assert.Equal("Can't move cells. Reason: [9:8] doesn't exist", Refusal(() => pieces.Move((9, 8), (0, 0))));
        Assert.Equal(
            "Can't move cells. Reason: destination cell [1:0] are not empty",
            Refusal(() => pieces.Move((0, 0), (1, 0))));
        // The refused calls must not have moved a piece on the way.
        BoardAssert.AtRest(game);

        static string Refusal(Action action) => Assert.Throws<InvalidOperationException>(action).Message;
    }

    /// <summary>
    /// The crossbow drawn pointing down the board is the one on show, it points straight down, and what the piece
    /// leaves behind when it goes looks the same.
    /// </summary>
    private static void AssertRestsFacingDown(BallistaCell ballista)
    {
        Assert.Same(ballista.FrontWeapon, ballista.ShownWeapon);
        Assert.False(ballista.Weapon!.Swivel.Owner.IsActiveInHierarchy);
        Assert.True(ballista.FrontWeapon!.Swivel.Owner.IsActiveInHierarchy);
        Assert.Equal(1, Maths.Direction(ballista.FrontWeapon.Swivel.LocalRotation).X, tolerance: 0.001f);
        // The Y of a unit vector is -1 when it points straight down; a tolerance of 0.05 lets it
        // lean by about 18 degrees.
        Assert.Equal(
            -1, Vector2.Normalize((ballista.ShownWeapon!.Muzzle.Position - ballista.Transform.Position).XY()).Y,
            tolerance: 0.05f);
        Assert.Equal($"{ballista.Look.Sprite.Name}, facing down", ballista.Picture.Name);
    }

    /// <summary>Simulates a boss flying up a column, until the board's only shooter fires at it.</summary>
    private static (ShootingCellObject Piece, CastleShootingDefender Defender, Vector3 Target) AimFirstShot(
        TestGame game, int column)
    {
        var night = Nights.Of(game.Board, day: 15, columns: [column]);
        // Single demands exactly one castle shooter, so the board passed in must hold one and no
        // more.
        var defender = night.Defenders.OfType<CastleShootingDefender>().Single();
        // If the simulation runs out of states before a shot, the assertion fails instead of
        // looping for ever.
        while (defender.PointOfHit is null)
            Assert.True(night.TryCalcNextState());

        // PointOfHit is given in board coordinates, while InitializeShoot takes a position in the
        // scene.
        var target = game.Get<BoardSettings>().GetCellPosition(defender.PointOfHit.Value);
        return ((ShootingCellObject)game.Pieces[defender.Coord], defender, target);
    }
}
