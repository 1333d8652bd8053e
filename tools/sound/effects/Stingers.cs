using static Zoradi.Sound.Loudness;
using static Zoradi.Sound.Recipe;

namespace Zoradi.Sound;

/// <summary>Short musical announcements, in the key of the loops.</summary>
internal static class Stingers
{
    public static Recipe[] Recipes =>
    [
        // The dragons wait for a share of this clip's length, and the day's music for half of the next two.
        Effect("WaveStart", Prominent, () =>
            (Run("A2 A3", 0, Horn, 0.35) + Run("A2 E3 E4", 0, Horn, 1.1).At(0.4) * 0.8
                + WarDrum() * 1.6 + WarDrum().At(0.4) * 2).Reverb(1.3, 0.3)),
        Effect("Win", Prominent, () =>
            (Run("G3 C4 E4 G4", 0.12, Horn, 0.1) + Run("C4 E4 G4 C5", 0, Horn, 0.8).At(0.5) * 0.5
                + Run("C6 E6 G6 C7", 0.07, Bell, 0.5).At(0.5) * 0.3 + (Tom() + Cymbal() * 0.3).At(0.5)).Reverb(1.1)),
        Effect("Lose", Prominent, () =>
            (Run("E4 D4 B3", 0.32, Horn, 0.28) + Run("A2 E3 A3 C4", 0, Horn, 1).At(0.96) * 0.5
                + WarDrum().At(0.96)).Reverb(1.3, 0.3)),
        Effect("Intro", Prominent, () =>
            (Run("C4 G4 C5 E5 G5", 0.09, Harp, 0.3) + Run("C6 G6", 0.14, Bell, 1).At(0.5) * 0.6
                + Run("C3 G3 E4", 0, Bowed, 1.1) * 0.4).Reverb(1.4, 0.3)),
        Effect("SplashScreen", Normal, () =>
            (Whoosh(0.7, 400, 2600) + Run("C5 D5 E5 G5 A5 C6", 0.055, Harp, 0) * 0.5).Reverb(0.8)),
    ];
}
