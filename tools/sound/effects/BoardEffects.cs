/*
 * Gives each material a tap or a set of merge sounds, built from the shared hits. Merges turns one
 * hit into four recipes, from a plain merge to a big one, so a material needs only a function from
 * pitch to signal. Timber, Gold and Masonry combine instruments into such functions, while Metal
 * is passed directly.
 */
using static Zoradi.Sound.Loudness;
using static Zoradi.Sound.Recipe;

namespace Zoradi.Sound;

/// <summary>The day's pieces: touched, moved, dropped and merged, each with the voice of its material.</summary>
internal static class BoardEffects
{
    /// <summary>
    /// Seconds between the notes of a merge. The bells in Merges are delayed by multiples of it, so
    /// they stay on the last note when it changes.
    /// </summary>
    private const double MergeGap = 0.06;

    // A larger merge plays a longer run that starts and ends higher.
    private const string Small = "C4 E4 G4";
    /// <summary>
    /// Four notes, so the last starts after 3 gaps, at 0.18 s, where Merges adds a bell.
    /// </summary>
    private const string Middle = "E4 G4 C5 E5";
    /// <summary>
    /// Five notes, so the last starts after 4 gaps, at 0.24 s, together with the run of bells.
    /// </summary>
    private const string Big = "G4 C5 E5 G5 C6";

    /// <summary>
    /// A recipe's name becomes its file name, and Variants adds a number: "Moving" yields Moving1
    /// to Moving3.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Effect("ArrowTap", Frequent, () => Wood(Hz("G4"))),
        Effect("CannonTap", Frequent, () => Metal(Hz("E4")).Struck(0.001)),
        Effect("CoinsTap", Frequent, () => Run("E7 G7", 0.05, Coin)),
        Effect("TowerTap", Frequent, () => Stone(Hz("A3"))),
        Effect("WallTap", Frequent, () => Ice(Hz("E6"))),

        .. Variants("Moving", Frequent - 2, "G4 A4 C5", hz =>
            Whoosh(0.16, hz * 1.5, hz * 4) + Glide(0.12, hz * 0.7, hz).Swell() * 0.2),
        .. Variants("Drop", Frequent - 2, "G3 A3 C4", hz => Thump(hz, 0.15) + Wood(hz * 2) * 0.35),
        Effect("WaterTaped", Frequent, () => Bubble(620) + Bubble(880).At(0.07) * 0.5),
        Effect("WaterElement", Normal, () =>
            Bubble(260) + Air(0.6, 2400, 900, 0.9).Struck(0.025) + Scatter(8, 0.35, 900, Bubble).At(0.07) * 0.35),
        Effect("ClickChest", Normal, () =>
            Run("G3 D4", 0.07, Wood) + Scatter(10, 0.4, 2600, Coin).At(0.1) * 0.4
                + Run("C6 E6 G6", 0.07, Bell, 0).At(0.12) * 0.35),

        .. Merges(Timber, "MergeArrow", "MergeArrowSmall", "MergeArrowMiddle", "MergeArrowBig"),
        .. Merges(Metal, "MergeCannon", "MergeCannonSmall", "MergeCannonMiddle", "MergeCannonBig"),
        .. Merges(Gold, "MergeChest", "MergeCoinsSmall", "MergeCoinsMiddle", "MergeCoinsBig"),
        .. Merges(Masonry, "MergeStone", "MergeZoradImall", "MergeTowerMiddle", "MergeTowerBig"),
        .. Merges(hz => Ice(hz * 2), "MergeWall", "MergeWallSmall", "MergeWallMiddle", "MergeWallBig"),
    ];

    /// <summary>
    /// Zero seconds of hold leaves the marimba its own ring of 0.4 s.
    /// </summary>
    private static Signal Timber(double hz) => Wood(hz) + Marimba(hz, 0) * 0.5;

    /// <summary>
    /// The first coin is two octaves above the note and the second a fifth above that, 25 ms later.
    /// C4 gives about 1047 and 1570 Hz.
    /// </summary>
    private static Signal Gold(double hz) => Coin(hz * 4) + Coin(hz * 6).At(0.025) * 0.4;

    private static Signal Masonry(double hz) => Stone(hz / 2) + Marimba(hz, 0) * 0.4;

    /// <summary>
    /// Size is heard as more notes, more reverb and a higher level: -20 dB for plain and small,
    /// -18.5 for middle and -17 for big.
    /// </summary>
    private static Recipe[] Merges(Func<double, Signal> hit, string plain, string small, string middle, string big) =>
    [
        Effect(plain, Normal, () => Merge("C4 G4", hit)),
        Effect(small, Normal, () => Merge(Small, hit).Reverb(0.4, 0.12)),
        Effect(middle, Normal + 1.5, () =>
            (Merge(Middle, hit) + Bell(Hz("E6"), 0).At(3 * MergeGap) * 0.3).Reverb(0.6)),
        Effect(big, Prominent, () =>
            (Merge(Big, hit) + Tom() * 0.7 + Run("C6 E6 G6 C7", 0.05, Bell, 0.2).At(4 * MergeGap) * 0.35).Reverb(1)),
    ];

    /// <summary>
    /// The bubble has no delay and a fixed pitch, so it marks the start of each merge alike,
    /// whatever the material.
    /// </summary>
    private static Signal Merge(string notes, Func<double, Signal> hit) =>
        Run(notes, MergeGap, hit) + Bubble(330) * 0.6;
}
