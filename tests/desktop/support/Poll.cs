/*
 * Repeats a condition on the calling thread, with a pause between tries, until it holds or the
 * patience runs out. Whatever the condition does besides looking is repeated too.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Zoradi.Tests.Desktop;

/// <summary>Waits for what another process does, for longer than any loaded machine should need.</summary>
internal static class Poll
{
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(100);

    public static void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(condition, Patience, what);

    public static void Until(Func<bool> condition, TimeSpan patience, string what)
    {
        var waited = Stopwatch.StartNew();
        // Tested before the clock, so a condition that already holds returns without sleeping.
        while (!condition())
        {
            if (waited.Elapsed > patience)
                throw new TimeoutException($"Waited in vain for {what}");
            Thread.Sleep(Interval);
        }
    }
}
