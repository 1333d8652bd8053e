using Korvelin.Utilities;
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

// A merge: the run slides onto its centre and vanishes, and the improved piece pops up there.
public sealed partial class MergesBoard
{
    private async Flow MergeCells(MergeCellsStep step)
    {
        var matches = step.Matches ?? [];
        await Flow.WhenAll(matches.Select(MoveCells));
        foreach (var coord in matches.SelectMany(match => match.Cells))
            _container.Remove(coord);
        Vibrate();
    }

    private Flow ImproveCell(ImproveCellStep step)
    {
        foreach (var match in step.Matches)
        {
            var piece = ShowPiece(step.Final, match.Center)!;
            piece.SpawnEffect();
            PieceEffects.Burst(piece);
        }

        return Flow.Completed;
    }

    private async Flow MoveCells(Match match)
    {
        _audioManager.PlayMerge(match.Cell);
        var paths = FindPaths(match);
        foreach (var coord in paths.Keys)
            _container[coord].MergeEffect();

        await Flow.WhenAll(paths.Select(path => Slide(_container[path.Key], path.Value)));

        foreach (var coord in paths.Keys)
            _container[coord].SetNormal();
    }

    /// <summary>However long its path, every piece of a run takes the same time to reach the centre.</summary>
    private Flow Slide(CellObject piece, List<(int X, int Y)> path)
    {
        if (path.Count == 0)
            return Flow.Completed;

        Vector3[] points = [piece.Transform.Position, .. path.Select(coord => _settings.GetCellPosition(coord))];
        return Animate(_mergesConfig.IterationTime, share =>
        {
            var along = share * path.Count;
            var segment = Math.Min((int)along, path.Count - 1);
            piece.Transform.Position = Maths.Lerp(points[segment], points[segment + 1], along - segment);
        });
    }

    /// <summary>For each square of a match, the squares on its shortest way through the match to the centre.</summary>
    private static Dictionary<(int X, int Y), List<(int X, int Y)>> FindPaths(Match match)
    {
        Dictionary<(int X, int Y), List<(int X, int Y)>> paths = new() { [match.Center] = [] };
        var frontier = new Queue<(int X, int Y)>([match.Center]);
        while (frontier.TryDequeue(out var coord))
        {
            foreach (var neighbor in coord.GetNeighbors(includeDiagonals: false).Where(match.Cells.Contains))
            {
                if (paths.TryAdd(neighbor, [coord, .. paths[coord]]))
                    frontier.Enqueue(neighbor);
            }
        }

        return paths;
    }
}
