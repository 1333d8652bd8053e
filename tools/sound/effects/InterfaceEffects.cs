/*
 * Composes the interface sounds from the shared instruments, with Rustle for the bag and Hum for
 * the mascot. Direction carries the meaning, so paired sounds such as BagOpen and BagClose use the
 * same parts with sweep and notes turned round. Hum joins two calls of Syllable, the second
 * starting 20 ms after the first has ended.
 */
using static Zoradi.Sound.Loudness;
using static Zoradi.Sound.Recipe;

namespace Zoradi.Sound;

/// <summary>Buttons, popups, rewards and the mascot. What opens rises in pitch, and what closes falls.</summary>
internal static class InterfaceEffects
{
    /// <summary>
    /// The mascot's second syllable ends a fourth above the first when she appears and a fourth
    /// below when she leaves: G4 rises from 392 to 523 Hz, and C5 falls from 523 to 392.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Effect("ButtonClick", Frequent, () => Wood(Hz("C5")) + Bubble(Hz("C5")) * 0.6),
        Effect("ClickLittle", Frequent, () => Wood(Hz("G5")) * 0.7 + Bubble(Hz("G5"))),
        Effect("TutorClick", Frequent, () => Wood(Hz("E5")) + Whoosh(0.09, 2500, 4000) * 0.3),
        Effect("StartTap", Normal, () => (Wood(Hz("C5")) + Run("G5 C6", 0.08, Bell, 0) * 0.7).Reverb(0.5)),

        Effect("TutorAppear", Frequent, () => Whoosh(0.25, 600, 2200) + Run("G4 C5", 0.08, Marimba, 0) * 0.6),
        // Popups play this one both ways, so it neither rises nor falls much.
        Effect("TutorDisappear", Frequent, () => Whoosh(0.22, 1500, 900) + Bubble(Hz("G4")).At(0.05) * 0.6),
        Effect("BagOpen", Frequent + 2, () => Rustle(700, 2200) + Run("C4 G4", 0.12, Wood).At(0.05) * 0.6),
        Effect("BagClose", Frequent + 2, () => Rustle(2000, 600) + Run("G4 C4", 0.12, Wood).At(0.05) * 0.6),

        Effect("AddMoves", Normal, () => Run("E5 A5 C6", 0.055, Bell, 0).Reverb(0.5)),
        Effect("AddSound1", Frequent, () => Marimba(Hz("C6"), 0) + Coin(Hz("G6")) * 0.4),
        Effect("AddBoosters", Normal, () =>
            (Run("C5 E5 G5 C6 E6 G6", 0.05, Bell, 0) + Whoosh(0.5, 1500, 5000) * 0.5).Reverb(0.8, 0.3)),

        .. Variants("TutorGirlAppear", Frequent + 1, "G4 A4 C5", hz => Hum(hz, hz * 4 / 3)),
        .. Variants("TutorGirlDisappear", Frequent, "C5 D5 G5", hz => Hum(hz, hz * 3 / 4)),
    ];

    /// <summary>
    /// Flutter breaks the smooth sweep into quick pulses, which make it sound like cloth.
    /// </summary>
    private static Signal Rustle(double fromHz, double toHz) => Whoosh(0.28, fromHz, toHz).Flutter(38, 0.6);

    /// <summary>The mascot's two wordless syllables.</summary>
    private static Signal Hum(double firstHz, double secondHz) =>
        (Syllable(firstHz * 0.9, firstHz, 0.11) + Syllable(firstHz, secondHz, 0.22).At(0.13)).Reverb(0.35, 0.12);

    /// <summary>
    /// The pitch covers half the way to toHz in 20 ms and all but 2% of it in 0.11 s, so even the
    /// short first syllable settles on its note.
    /// </summary>
    private static Signal Syllable(double fromHz, double toHz, double seconds) =>
        Tone(seconds, t => toHz + (fromHz - toHz) * Math.Exp(-t * 35), 1, 0.45, 0.15, 0.05, 0.06, 0.03).Swell(0.25);
}
