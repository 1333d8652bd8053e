/*
 * Picks the work by the shape of the command line and tells the outcome by exit code: 0 for
 * success, 1 for a trial with failures, 2 for a usage error.
 */
using System.Globalization;

namespace Zoradi.Tests.Endurance;

/// <summary>Runs chosen seeds of a trial by hand, and is the other process of the trials that need one.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        switch (arguments)
        {
            case [KillTrial.VictimCommand, var folder, var seed]:
                KillTrial.PlayUntilKilled(folder, Number(seed));
                return 0;
            case [FullDiskStory.Command]:
                FullDiskStory.PlayOnSmallDisk();
                return 0;
            // An unknown name gives null and falls through to the usage text. A lone seed is both
            // first and last, so "monkey 7" runs from 7 to 7.
            case [var name, var first, .. var last] when last.Length <= 1 && Trial.Named(name) is { } trial:
                var report = trial.Run(Number(first), Number(last.FirstOrDefault(first)), Console.Error.WriteLine);
                Console.WriteLine(report);
                return report.Failures.IsEmpty ? 0 : 1;
            default:
                Console.Error.WriteLine("Usage: Endurance.Tests monkey|kills|damage FIRST-SEED [LAST-SEED]");
                return 2;
        }
    }

    private static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
