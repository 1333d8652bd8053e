/*
 * Shows board steps by bringing the pieces in _container in line with the step, along with sound,
 * vibration and effects. A swap and an undo take time and are awaited; the other steps change the
 * container at once and return a completed flow, leaving their effects to run on. Effects that
 * copy a piece are started before the container removes it. ShowBoard and ShowPiece rebuild
 * squares from a state, for set-up, undo and replacement.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

// The steps that the player, a booster or the set-up of a board causes.
public sealed partial class MergesBoard
{
    /// <summary>
    /// These depths hold just while two pieces cross; Land then sets the depth anew through
    /// UpdateCellsZPosition.
    /// </summary>
    private const float CarriedDepth = -3;
    private const float DisplacedDepth = -1;

    private Flow InitializeGrid(InitializeGridStep step)
    {
        ShowBoard(step.Final);
        return Flow.Completed;
    }

    private async Flow SwapCells(SwapCellsStep step)
    {
        var (from, to) = step.Move;
        var (carried, displaced) = (_container[from], _container[to]);
        // Starts from where the piece is now, which need not be the centre of its square.
        var carriedStart = carried.Transform.Position with { Z = CarriedDepth };
        var carriedEnd = _settings.GetCellPosition(to) with { Z = CarriedDepth };
        var displacedStart = displaced.Transform.Position with { Z = DisplacedDepth };
        var displacedEnd = _settings.GetCellPosition(from) with { Z = DisplacedDepth };

        // WaitTime is per unit of distance: 2 units at 0.1 take 0.2.
        await Animate(Vector3.Distance(carriedStart, carriedEnd) * step.WaitTime, Place);

        _audioManager.PlayMove();
        Vibrate();
        // Puts both pieces exactly on their ends, whatever share the last frame reached.
        Place(1);
        // Must come before Land, whose bounce looks up the piece's square and gives up if that
        // changes.
        _container.Swap(from, to);
        Land(carried);
        Land(displaced);

        void Place(float share)
        {
            carried.Transform.Position = Maths.Lerp(carriedStart, carriedEnd, share);
            displaced.Transform.Position = Maths.Lerp(displacedStart, displacedEnd, share);
        }
    }

    private Flow ThrowCell(ThrowCellStep step)
    {
        var piece = _container[step.From];
        var target = _settings.GetCellPosition(step.To);
        // Toss reads the piece's position and picture, so it has to precede the removal below.
        PieceEffects.Toss(piece, target);
        if (!step.IsOverTop)
        {
            _audioManager.PlayOneShot(SoundType.WaterElement, MixerGroup.Movements);
            Vibrate();
            piece.DropOnWaterEffect(target - piece.Transform.Position);
        }
        else
        {
            // The castle's repair has a sound of its own, but a whole castle would answer a throw with none.
            _audioManager.PlayMove();
        }

        _container.Remove(step.From);
        return Flow.Completed;
    }

    private Flow ActivateCell(ActivateCellStep step)
    {
        var piece = _container[step.Coord];
        if (piece.Type == CellType.Chest)
        {
            _audioManager.PlayOneShot(SoundType.ClickChest, MixerGroup.Sound);
            Vibrate();
        }

        PieceEffects.Open(piece);
        _container.Remove(step.Coord);
        return Flow.Completed;
    }

    private Flow RemoveCell(RemoveCellStep step)
    {
        _audioManager.PlayDrop();
        Vibrate();
        PieceEffects.Crumble(_container[step.Cell]);
        _container.Remove(step.Cell);
        return Flow.Completed;
    }

    private async Flow UndoState(UndoStateStep step)
    {
        if (_puzzleHudPanel.IsPanelShow())
            (await _puzzleHudPanel.LoadPanel()).UpdateMoves();

        ShowBoard(step.Final);
        _audioManager.PlayMove();
        // The board has been rebuilt by now, so these squares hold their new pieces; those that
        // the undo left unchanged don't play the effect.
        foreach (var coord in step.Final.GetRegularCoords().Where(coord => step.Final[coord] != step.Initial[coord]))
            _container[coord].EnterEffect();
        await Flow.DelayReal(_mergesConfig.IterationTime, _cancellationToken);
    }

    private Flow ReplaceCell(ReplaceCellStep step)
    {
        PieceEffects.Crumble(_container[step.Coord]);
        _container.Remove(step.Coord);
        // Null when the final state has no regular piece here, and then nothing spawns.
        ShowPiece(step.Final, step.Coord)?.SpawnEffect();
        return Flow.Completed;
    }

    private void ShowBoard(MergesState state)
    {
        foreach (var coord in state.GetCoords())
            ShowPiece(state, coord);
    }

    /// <summary>Makes a square look as the state has it: a fresh piece, or none.</summary>
    private CellObject? ShowPiece(MergesState state, (int X, int Y) coord)
    {
        if (!state[coord].IsRegular)
        {
            // The square may already be empty, so removal depends on finding a piece.
            if (_container.TryGetValue(coord, out _))
                _container.Remove(coord);
            return null;
        }

        var piece = _container.Spawn(state[coord], coord);
        _container.UpdateCellsZPosition(piece);
        return piece;
    }
}
