/*
 * Completes a merge: TryMergeCellsStep runs it on the state left by the applied MergeCellsStep,
 * with that step's matches.
 */
namespace Quennet.Puzzles.Merges;

/// <summary>The centre of each match receives the matched piece, one level higher.</summary>
public sealed class ImproveCellStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    public IReadOnlyCollection<Match> Matches { get; private init; } = [];

    public override bool MakeSense => true;

    public static ImproveCellStep CalculateStep(
        IMergesConfig config, MergesState state, IReadOnlyCollection<Match> matches)
    {
        var step = new ImproveCellStep(config, state) { Matches = matches };
        // GetMatches admits only levels below MaxCellLevel, a short, so the cast cannot overflow
        // for its matches; a run of Tower_0 leaves one Tower_1.
        foreach (var match in matches)
            step.Final.Cells[match.Center] = match.Cell with { Level = (ushort)(match.Cell.Level + 1) };
        return step;
    }
}
