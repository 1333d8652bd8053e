namespace Quennet.Puzzles;

/// <summary>Operations on any puzzle state.</summary>
public static class PuzzleUtilities
{
    /// <summary>A copy that shares nothing with the original.</summary>
    public static TState DeepClone<TState, TCell>(this PuzzleState<TState, TCell> state)
        where TState : PuzzleState<TState, TCell> => state.Copy();
}
