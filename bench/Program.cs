/*
 * Runs as the report or as a child process of it, depending on the arguments. With the trial
 * option, a name and two paths, it performs one measurement and leaves the result in a file.
 * Otherwise it takes the arguments as group names and prints their figures.
 */
using System.Runtime.InteropServices;

namespace Zoradi.Benchmarks;

/// <summary>Prints the figures of the named groups, or of all. It exits with 1 if a target is missed.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => arguments switch
    {
        [Trial.Option, var name, var input, var output] => Trial.Perform(name, input, output),
        _ => Report(arguments),
    };

    private static int Report(string[] chosen)
    {
        var groups = new OrderedDictionary<string, Func<IEnumerable<Figure>>>
        {
            ["rules"] = RuleFigures.Measure,
            ["saves"] = SaveFigures.Measure,
            ["deep"] = DeepSaveFigures.Measure,
            ["restarts"] = RestartFigures.Measure,
            ["window"] = WindowFigures.Measure,
        };
        // An unknown name stops the run before any measuring, with a code distinct from the 1 of a
        // missed target.
        if (!chosen.All(groups.ContainsKey))
        {
            Console.Error.WriteLine($"Usage: bench/run [{string.Join('|', groups.Keys)}]...");
            return 2;
        }

        Console.WriteLine(
            $"{RuntimeInformation.OSDescription}, {Environment.ProcessorCount} cores, "
            + RuntimeInformation.FrameworkDescription);
        var missed = 0;
        foreach (var name in chosen is [] ? groups.Keys : chosen.AsEnumerable())
        {
            Console.WriteLine();
            foreach (var figure in groups[name]())
            {
                Console.WriteLine(figure);
                // Without a target the verdict is null, which does not equal false and so is not
                // counted.
                missed += figure.IsMet == false ? 1 : 0;
            }
        }

        Console.WriteLine(missed == 0 ? "\nEvery target is met." : $"\nTargets missed: {missed}.");
        return missed == 0 ? 0 : 1;
    }
}
