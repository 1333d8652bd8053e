/*
 * Lets MergesGame apply a fall and the spawn computed from it with a single report, while
 * AvailableSteps still yields the parts that make sense.
 */
namespace Quennet.Puzzles.Merges;

/// <summary>Consecutive steps that are reported, and animated, as one.</summary>
public sealed class CombineStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    public MergesStep[] Steps { get; private init; } = [];

    public IEnumerable<MergesStep> AvailableSteps => Steps.Where(step => step.MakeSense);

    public override bool MakeSense => Array.Exists(Steps, step => step.MakeSense);

    public static CombineStep CalculateStep(IMergesConfig config, MergesState state, params MergesStep[] steps)
    {
        var combined = new CombineStep(config, state) { Steps = steps };
        // Each step must start from the Final of the one before, since only the last sensible
        // one's board is taken: if pieces fall but none spawn, that is the fall's.
        if (Array.FindLast(steps, step => step.MakeSense) is { } last)
            combined.Final = last.Final;
        return combined;
    }

    public override string ToDiagnosticString() =>
        $"{nameof(CombineStep)}. Count: {AvailableSteps.Count()}{Environment.NewLine}"
        + string.Concat(AvailableSteps.Select(step => step.ToDiagnosticString() + Environment.NewLine));
}
