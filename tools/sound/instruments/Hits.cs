/*
 * Models each material as a set of partials, often with a burst of air for the contact, or as a
 * gliding tone.
 */
namespace Zoradi.Sound;

/// <summary>The game's materials, each struck once at a pitch.</summary>
internal static class Hits
{
    /// <summary>
    /// Each triple holds a partial's ratio to hz, its level and its share of the ring.
    /// </summary>
    public static Signal Wood(double hz) =>
        Modal(hz, 0.2, (1, 1, 1), (2.57, 0.5, 0.5), (4.2, 0.3, 0.3), (6.3, 0.12, 0.2))
        + Air(0.025, 2200, 1500).Struck(0.001) * 0.3;

    public static Signal Stone(double hz) =>
        Modal(hz, 0.18, (1, 1, 1), (1.47, 0.6, 0.6), (2.09, 0.5, 0.45), (3.3, 0.35, 0.3), (5.1, 0.2, 0.2))
        + Air(0.12, hz * 4, hz * 2, 0.9).Struck(0.001) * 0.6;

    /// <summary>
    /// The partial at 1.006 beats against the first, about twice a second at E4.
    /// </summary>
    public static Signal Metal(double hz) =>
        Modal(hz, 0.7, (1, 1, 1), (1.006, 0.4, 0.9), (2.4, 0.55, 0.6), (3.98, 0.4, 0.45), (5.9, 0.25, 0.3))
        + Air(0.02, 3500, 2500).Struck(0.001) * 0.25;

    /// <summary>
    /// Here 1.004 makes a shimmer, about five beats a second at E6.
    /// </summary>
    public static Signal Ice(double hz) =>
        Modal(hz, 0.7, (1, 1, 1), (1.004, 0.5, 0.8), (2.76, 0.3, 0.5), (5.4, 0.14, 0.25), (8.9, 0.06, 0.12));

    public static Signal Coin(double hz) =>
        Modal(hz, 0.32, (1, 1, 1), (1.73, 0.5, 0.7), (2.33, 0.45, 0.6), (3.91, 0.2, 0.4), (4.11, 0.15, 0.3));

    /// <summary>
    /// Rises: 620 Hz glides from 465 to 1116.
    /// </summary>
    public static Signal Bubble(double hz) => Glide(0.11, hz * 0.75, hz * 1.8).Struck(0.004);

    public static Signal Thump(double hz, double seconds) => Glide(seconds, hz, hz * 0.3).Struck().Drive(1.8);
}
