namespace Quennet.Puzzles.Merges;

/// <summary>The one authority over the board: applies an action, settles the board and reports every step.</summary>
/// <remarks>
/// The whole cascade is reported before an operation returns. A state is never changed once it has been reported, so
/// listeners may keep states and steps for as long as they like.
/// </remarks>
public sealed class MergesGame : PuzzleGame<IMergesConfig, MergesState, MergesCell>
{
    /// <param name="state">The board to go on with, or null for an empty one with the configured holes.</param>
    public MergesGame(IMergesConfig config, int seed, MergesState? state = null)
        : base(config, seed, state ?? CreateBoard(config)) => config.GetCheckedRunLength();

    /// <summary>The action, the state before the step, and the step; no step marks a break in the history.</summary>
    public event Action<MergesAction, MergesState, MergesStep?>? OnGameChanged;

    /// <summary>Fills the free squares. Follow it with <see cref="NormalizeGrid(MergesAction)"/>.</summary>
    public void InitializeGame() =>
        ApplyStep(InitializeGridStep.CalculateStep(Config, State, NextSeed()), MergesAction.None);

    /// <summary>Swaps two pieces, or throws the first when the target is off the board or a hole.</summary>
    public void SwapCells((int X, int Y) from, (int X, int Y) to, float waitTime, bool isOperation)
    {
        var target = State.IsValid(to) ? State[to] : MergesCell.Void;
        if (from == to || !State[from].IsRegular || target.IsEmpty)
            return;

        MergesStep step = target.IsVoid
            ? ThrowCellStep.CalculateStep(Config, State, from, to)
            : SwapCellsStep.CalculateStep(Config, State, from, to, waitTime, isOperation);
        ApplyStep(step, MergesAction.Recordable);
        NormalizeGrid(from, to);
    }

    public void RemoveCell((int X, int Y) cell, bool isOperation)
    {
        if (ApplyStep(RemoveCellStep.CalculateStep(Config, State, cell, isOperation), MergesAction.Recordable))
            NormalizeGrid(MergesAction.None);
    }

    /// <summary>Puts a piece in the place of another. This cannot be undone.</summary>
    public void ReplaceCell((int X, int Y) coord, CellType type, int level)
    {
        if (!State[coord].IsRegular)
            return;

        ApplyStep(ReplaceCellStep.CalculateStep(Config, State, coord, type, level), MergesAction.Braking);
        NormalizeGrid(MergesUtilities.NoCoord, coord);
    }

    public void ActivateCell((int X, int Y) cell)
    {
        if (!State.IsValid(cell))
            return;

        ApplyStep(ActivateCellStep.CalculateFinalGrid(Config, State, cell), MergesAction.Recordable);
        NormalizeGrid(MergesAction.None);
    }

    public void UndoGrid(MergesState undoState)
    {
        ApplyStep(UndoStateStep.CalculateStep(Config, State, undoState), MergesAction.Undo);
        NormalizeGrid(MergesAction.None);
    }

    /// <summary>Settles the board. Any action but None is first reported on its own, without a step.</summary>
    public void NormalizeGrid(MergesAction action)
    {
        if (action != MergesAction.None)
            OnGameChanged?.Invoke(action, State, null);
        NormalizeGrid(MergesUtilities.NoCoord, MergesUtilities.NoCoord);
    }

    /// <summary>Merges, drops and spawns until nothing changes. The first merges centre on the given move.</summary>
    public void NormalizeGrid((int X, int Y) from, (int X, int Y) to)
    {
        var changed = RunPass(MergeCellsStep.CalculateStep(Config, State, from, to));
        while (changed)
            changed = RunPass(MergeCellsStep.CalculateStep(Config, State));
    }

    /// <summary>Applies a merge and the improvement that follows it.</summary>
    public bool TryMergeCellsStep(MergeCellsStep step) =>
        ApplyStep(step, MergesAction.None)
        && ApplyStep(ImproveCellStep.CalculateStep(Config, State, step.Matches!), MergesAction.None);

    /// <returns>False, with nothing changed or reported, when the step makes no sense.</returns>
    public bool ApplyStep(MergesStep step, MergesAction action)
    {
        if (!step.MakeSense)
            return false;

        var previous = State;
        State = step.Final;
        OnGameChanged?.Invoke(action, previous, step);
        return true;
    }

    private static MergesState CreateBoard(IMergesConfig config)
    {
        var state = new MergesState(config);
        config.CutHoles(state);
        return state;
    }

    private bool RunPass(MergeCellsStep merge)
    {
        var changed = TryMergeCellsStep(merge);
        while (TryFallAndSpawn())
            changed = true;
        return changed;
    }

    private bool TryFallAndSpawn()
    {
        var fall = FallCellsStep.CalculateStep(Config, State);
        var spawn = SpawnCellsStep.CalculateStep(Config, fall.Final, NextSeed());
        return ApplyStep(CombineStep.CalculateStep(Config, State, fall, spawn), MergesAction.None);
    }

    private int NextSeed() => Sequence.Next(int.MaxValue);
}
