using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Harness;

/// <summary>Nights that are only simulated, with no engine and no scene.</summary>
public static class Nights
{
    /// <summary>A board on which every square shoots, and nothing merges.</summary>
    public static MergesState FullOfShooters(int level)
    {
        CellType[] shooters = [CellType.Ballista, CellType.Cannon, CellType.Tower];
        var board = Boards.Quiet();
        foreach (var (x, y) in board.GetPlayableCoords())
            board.With(x, y, shooters[(x + y) % shooters.Length], level);
        return board;
    }

    /// <summary>The night of a day by the default configuration, before its first step.</summary>
    /// <param name="columns">The columns of its first dragons.</param>
    public static WaveState Of(MergesState board, int day = 0, int seed = 1, int[]? columns = null, int? dragons = null)
    {
        var config = new WaveConfig();
        var session = new Profile.Session { State = { Value = board }, Day = { Value = day }, Health = { Value = 10 } };
        var (type, count) = WaveUtils.GetWaveEnemies(config, session.BonusCards, day);
        var defenders = WaveUtils.GetWaveDefenders(board, config, session.BonusCards, day);
        return new WaveState(config, session, (type, dragons ?? count), defenders, columns, seed);
    }

    /// <summary>Runs the night to its end, and lists each dragon with the step in which it was removed.</summary>
    public static List<(int Step, WaveEnemy Dragon)> RunOut(this WaveState night)
    {
        List<(int, WaveEnemy)> removed = [];
        for (var step = 1; night.TryCalcNextState(); step++)
            removed.AddRange(night.DeadEnemies.Select(dragon => (step, dragon)));
        return removed;
    }
}
