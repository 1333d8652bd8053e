/*
 * Finds the matches on a board and clears their cells from the step's own copy of it. The search
 * runs once, before anything is taken, so clearing one match cannot change which others are found.
 */
namespace Quennet.Puzzles.Merges;

/// <summary>Every matched piece leaves the board.</summary>
public sealed class MergeCellsStep(IMergesConfig config, MergesState initial) : MergesStep(config, initial)
{
    public List<Match>? Matches { get; private init; }

    public override bool MakeSense => Matches is not null;

    public static MergeCellsStep CalculateStep(IMergesConfig config, MergesState state) =>
        CalculateStep(config, state, MergesUtilities.NoCoord, MergesUtilities.NoCoord);

    public static MergeCellsStep CalculateStep(
        IMergesConfig config, MergesState state, (int X, int Y) from, (int X, int Y) to)
    {
        var step = new MergeCellsStep(config, state) { Matches = MergesUtilities.GetMatches(state, config, from, to) };
        // A null Matches counts as an empty list here, so nothing is taken and MakeSense is false.
        foreach (var match in step.Matches ?? [])
        {
            foreach (var coord in match.Cells)
                step.Take(coord);
        }

        return step;
    }
}
