namespace Quennet.Puzzles;

/// <summary>One change of a puzzle: the state it starts from, which it never touches, and the state it makes.</summary>
public abstract class PuzzleStep<TConfig, TState, TCell>(TConfig config, TState initial)
    where TState : PuzzleState<TState, TCell>
{
    public TConfig Config { get; set; } = config;

    public TState Initial { get; set; } = initial;

    public TState Final { get; set; } = initial.DeepClone();

    /// <summary>Whether applying the step changes anything.</summary>
    public abstract bool MakeSense { get; }
}
