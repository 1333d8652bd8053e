using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zoradi.Harness;

namespace Zoradi.Benchmarks;

/// <summary>How long a launch takes to read a save that is nested far deeper than any the game writes.</summary>
internal static class DeepSaveFigures
{
    private static readonly int[] Depths = [100_000, 200_000];

    public static IEnumerable<Figure> Measure()
    {
        var times = Trial.Run<double[]>(nameof(DeepSaveFigures), "");
        yield return new Figure("Launch with every save as the game writes it", times[0], "ms");
        for (var index = 0; index < Depths.Length; index++)
        {
            yield return new Figure(
                $"  with a save nested {Depths[index]:#,0} deep", times[index + 1], "ms").Under(1000);
        }
    }

    /// <returns>The milliseconds of a launch up to its profile, with a sound save and with each depth.</returns>
    public static double[] Perform()
    {
        using var game = TestGame.Resume();
        var path = game.SavePath("General");
        var sound = File.ReadAllText(path);

        // The first member is struck, so that the read goes on past a value that does not fit, as in real damage.
        var save = JObject.Parse(sound);
        save.Properties().First().Value = "<deep>";
        var struck = save.ToString(Formatting.None);
        List<double> times = [Launch(game, path, sound)];
        foreach (var depth in Depths)
        {
            var deep = new string('[', depth) + new string(']', depth);
            times.Add(Launch(game, path, struck.Replace("\"<deep>\"", deep, StringComparison.Ordinal)));
        }

        return [.. times];
    }

    private static double Launch(TestGame game, string path, string text)
    {
        long start = 0;
        game.Restart(whileClosed: () =>
        {
            File.WriteAllText(path, text);
            start = Stopwatch.GetTimestamp();
        });
        game.WaitForProfile();
        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        game.TakeErrors();
        return time;
    }
}
