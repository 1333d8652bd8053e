/*
 * Uses boosters as a player does: Start waits until one is allowed, begins it and gives it a
 * second, then taps pick the pieces. The outcome is read from the pieces and from the stock left.
 * Each test has its own game.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Modules.Puzzle;

namespace Zoradi.Tests.Game;

public sealed class BoosterControllerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Resume(board: Boards.Quiet().With(4, 6, CellType.Wall, level: 2));

    private BoosterController Boosters => _game.Get<BoosterController>();

    /// <summary>
    /// Counts in the order of the enum's values, Swap, Delete, Undo: from five of each, one delete
    /// and one undo leave "5 4 4".
    /// </summary>
    private string Stock => string.Join(' ', Enum.GetValues<BoosterType>().Select(_game.General.GetBoosterCount));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Swap_exchanges_any_two_pieces_and_a_second_tap_takes_a_pick_back()
    {
        var use = Start(BoosterType.Swap);
        _game.Tap((1, 1));
        Assert.True(_game.Pieces[1, 1].Selected);
        // This tap drops the pick, so the swap is between (0, 0) and (4, 6), and the wall ends up
        // at (0, 0).
        _game.Tap((1, 1));
        _game.Tap((0, 0));
        _game.Tap((4, 6));

        _game.Host.Await(use);
        BoardAssert.AtRest(_game);
        Assert.Equal(("Wall_2", "4 5 5", 5), (_game.Pieces[0, 0].Id, Stock, _game.Moves));
        Assert.DoesNotContain(_game.Pieces, piece => piece.Selected);
    }

    [Fact]
    public void Undo_brings_back_a_deleted_piece()
    {
        _game.Settle();
        Assert.False(Boosters.CanApplyBooster(BoosterType.Undo));
        Start(BoosterType.Delete);
        _game.Tap((4, 6));
        BoardAssert.AtRest(_game);
        // A level 0 piece in the square means that the level 2 wall is gone.
        Assert.Equal(0, _game.Pieces[4, 6].Level);

        _game.Sounds.Clear();
        Start(BoosterType.Undo);

        BoardAssert.AtRest(_game);
        Assert.Equal(("Wall_2", "5 4 4"), (_game.Pieces[4, 6].Id, Stock));
        Assert.Contains(_game.Sounds, sound => sound is SoundType.Moving1 or SoundType.Moving2 or SoundType.Moving3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_booster_takes_over_from_the_first_which_costs_nothing(bool isFirstPicking)
    {
        _game.Settle();
        var first = Boosters.UseBooster(BoosterType.Swap);
        // The first booster is replaced either straight after its start or with one piece picked,
        // whose selection must then be cleared.
        if (isFirstPicking)
        {
            _game.Wait(1);
            _game.Tap((0, 0));
        }

        Boosters.UseBooster(BoosterType.Delete).Forget();
        // Being replaced must not count as a failure of the first use.
        first.ThrowIfFailed();
        _game.Wait(2);
        _game.Tap((4, 6));
        _game.Wait(1);

        Assert.Equal(("5 4 5", 0), (Stock, _game.Pieces[4, 6].Level));
        Assert.DoesNotContain(_game.Pieces, piece => piece.Selected || piece.Locked);
        Assert.True(Boosters.CanApplyBooster(BoosterType.Swap));
    }

    private Flow Start(BoosterType type)
    {
        _game.WaitUntil(() => Boosters.CanApplyBooster(type));
        var use = Boosters.UseBooster(type);
        _game.Wait(1);
        return use;
    }
}
