/*
 * Makes drums from tuned skins and filtered noise. Skin serves the pitched ones, and Snare adds a
 * rattle of air to it.
 */
namespace Zoradi.Sound;

/// <summary>The band's percussion.</summary>
internal static class Drums
{
    public static Signal WarDrum() => Skin(55, 0.9);

    public static Signal Tom() => Skin(110, 0.45);

    public static Signal HandDrum() => Skin(196, 0.22);

    public static Signal Snare() => Skin(175, 0.14) * 0.6 + Air(0.24, 3200, 2200, 0.7).Struck();

    public static Signal Shaker() => Air(0.11, 6000, 7000).Struck(0.012);

    public static Signal Cymbal() => Air(1.8, 6500, 4500, 0.8).Struck(0.006);

    /// <summary>
    /// The pitch drops from 1.8 times hz, so WarDrum starts at 99 Hz and settles at 55.
    /// </summary>
    private static Signal Skin(double hz, double seconds) =>
        Tone(seconds, t => hz * (1 + 0.8 * Math.Exp(-t * 35)), 0.8).Struck().Drive(1.6) * 0.7
        + Modal(hz, seconds, (1.59, 1, 0.6), (2.14, 0.8, 0.5), (2.92, 0.6, 0.35), (4.1, 0.4, 0.2)) * 0.4
        + Air(0.05, 1100, 500).Struck(0.001) * 0.35;
}
