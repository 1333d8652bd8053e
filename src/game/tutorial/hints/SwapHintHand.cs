using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Shows a lesson's swap, or the way back to a merge when the player has shuffled the open squares.</summary>
public sealed class SwapHintHand : HintHand
{
    private MergesGame _game = null!;
    private IMergesConfig _config = null!;
    private CellsContainer _cells = null!;
    private BoardSettings _settings = null!;

    /// <summary>The swap that the lesson was written for.</summary>
    public required SwapRoute.Swap Scripted { get; init; }

    /// <summary>The swap that the hand is showing.</summary>
    public SwapRoute.Swap Shown { get; private set; }

    /// <summary>Poses the gesture for a drag in a direction.</summary>
    public required Action<Vector2> Turn { get; init; }

    public void Construct(MergesGame game, IMergesConfig config, CellsContainer cells, BoardSettings settings) =>
        (_game, _config, _cells, _settings) = (game, config, cells, settings);

    protected override void Aim()
    {
        var open = _cells.Where(piece => !piece.Locked).Select(piece => _cells[piece]).ToHashSet();
        Shown = SwapRoute.FirstSwap(_config, _game.State, open, Scripted) ?? Scripted;
        Transform.Position = _settings.GetCellPosition(Shown.From);
        Turn(new Vector2(Shown.To.X - Shown.From.X, Shown.To.Y - Shown.From.Y));
    }
}
