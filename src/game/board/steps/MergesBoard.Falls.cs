using Quennet.Puzzles;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

// Pieces fall one square a step while new ones come in from above, and bounce once they come to rest.
public sealed partial class MergesBoard
{
    // The fall is started first, so it also ends first and frees the squares that the new pieces land on.
    private Flow Combine(CombineStep step) => Flow.WhenAll(step.AvailableSteps.Select(GetVisualizerForStep));

    private Flow FallCells(FallCellsStep step)
    {
        _audioManager.PlayDrop();
        return Drop(step.Fell ?? []);
    }

    private Flow SpawnCells(SpawnCellsStep step)
    {
        var moves = step.Spawned ?? [];
        foreach (var move in moves)
            _container.Spawn(step.Final[move.To], move.From).EnterEffect();
        return Drop(moves);
    }

    private async Flow Drop(IReadOnlyList<Move> moves)
    {
        await Animate(_settings.Offset * _mergesConfig.IterationTime, share => MoveCell(moves, share));
        MoveCell(moves, 1);

        var fallingOn = FindNextFall()?.Fell ?? [];
        foreach (var (from, to) in moves)
        {
            _container.Move(from, to);
            if (fallingOn.Any(next => next.From == to))
                _container.UpdateCellsZPosition(_container[to]);
            else
                Land(_container[to]);
        }
    }

    private void MoveCell(IReadOnlyList<Move> moves, float share)
    {
        for (var i = 0; i < moves.Count; i++)
        {
            var (from, to) = moves[i];
            var position = Maths.Lerp(_settings.GetCellPosition(from), _settings.GetCellPosition(to), share);
            _container[from].Transform.Position = position with { Z = CellsContainer.DepthOfRow(from.Y) };
        }
    }

    private FallCellsStep? FindNextFall() => _steps.FirstOrDefault(step => step is FallCellsStep or CombineStep) switch
    {
        CombineStep combined => combined.Steps.OfType<FallCellsStep>().FirstOrDefault(),
        var other => other as FallCellsStep,
    };

    private void Land(CellObject piece)
    {
        _container.UpdateCellsZPosition(piece);
        PlayBoundsAnimation(piece).Forget();
    }

    /// <summary>A piece that is still busy with another effect bounces after it, unless it has moved on.</summary>
    private async Flow PlayBoundsAnimation(CellObject piece)
    {
        var coord = _container[piece];
        while (_container.TryGetValue(piece, out var now) && now == coord && !piece.TryBounce())
            await Flow.NextFrame(_cancellationToken);
    }
}
