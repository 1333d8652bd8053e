namespace Quennet.Puzzles;

/// <summary>A puzzle in play: its configuration, its seeded generator and its current state.</summary>
public abstract class PuzzleGame<TConfig, TState, TCell>(TConfig config, int seed, TState state)
    where TState : PuzzleState<TState, TCell>
{
    public TConfig Config { get; } = config;

    public SeededRandom Sequence { get; } = new(seed);

    public TState State { get; protected set; } = state;
}
