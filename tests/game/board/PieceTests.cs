using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Zoradi.Tests.Game;

public class PieceTests
{
    // The recoil squashes the whole piece, which bends the line of fire by a few degrees.
    private const float RecoilSkew = 4;

    [Theory]
    [InlineData(0, -2, -90)]
    [InlineData(3, -1, -70)]
    [InlineData(-3, -1, -110)]
    [InlineData(-3, 1, 110)]
    public void A_ballista_faces_its_target_within_twenty_degrees_and_stands_straight_again_by_day(
        float x, float y, float degrees)
    {
        using var game = TestGame.Resume(board: Boards.Quiet().With(2, 3, CellType.Ballista, level: 1));
        var ballista = (BallistaCell)game.Pieces[2, 3];
        var swivel = ballista.Weapon!.Swivel;
        var defender = new BallistaDefender(game.Get<WaveConfig>(), (2, 3), level: 1);

        ballista.InitializeShoot(new Vector3(x, y, 0), defender, CancellationToken.None).Forget();
        var bolt = Assert.Single(ballista.Bullets);
        Assert.Equal(degrees, (bolt.Transform.Position - swivel.Position).XY().Angle(), tolerance: RecoilSkew);

        ballista.DirectionDefault();
        game.Wait(1);
        Assert.Empty(ballista.Bullets);
        Assert.Equal(1, Maths.Direction(swivel.LocalRotation).X, tolerance: 0.001f);
    }

    [Fact]
    public void A_shooter_comes_out_of_its_pool_as_good_as_new_at_any_level_the_editor_allows()
    {
        using var game = TestGame.Resume(board: Boards.Quiet());
        var cell = new MergesCell(CellType.Cannon, 10);
        var used = (CannonCell)game.Pieces.Spawn(cell, (0, 0));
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

        Assert.Equal("Can't swap cells. Reason: [9:8] doesn't exist", Refusal(() => pieces.Swap((0, 0), (9, 8))));
        Assert.Equal("Can't move cells. Reason: [9:8] doesn't exist", Refusal(() => pieces.Move((9, 8), (0, 0))));
        Assert.Equal(
            "Can't move cells. Reason: destination cell [1:0] are not empty",
            Refusal(() => pieces.Move((0, 0), (1, 0))));
        BoardAssert.AtRest(game);

        static string Refusal(Action action) => Assert.Throws<InvalidOperationException>(action).Message;
    }
}
