namespace Quennet.Puzzles.Merges;

/// <summary>The board and the bag go back to a recorded state.</summary>
public sealed class UndoStateStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    public MergesState? UndoState { get; private init; }

    public override bool MakeSense => UndoState is not null;

    public static UndoStateStep CalculateStep(IMergesConfig config, MergesState initialState, MergesState undoState) =>
        new(config, initialState) { UndoState = undoState, Final = undoState.DeepClone() };
}
