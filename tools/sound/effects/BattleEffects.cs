/*
 * Builds the battle sounds by layering short signals: a plus sign mixes them, a factor sets a
 * layer's level, and At delays it by some seconds. Recipes only describes the clips, and nothing
 * is synthesized until a recipe's Render is called. The private methods below supply the voices
 * that the shared instruments lack, and Roar is itself made of Cry and Flame.
 */
using static Zoradi.Sound.Loudness;
using static Zoradi.Sound.Recipe;

namespace Zoradi.Sound;

/// <summary>The night's weapons, dragons and castle. Few may sound at once, so frequent ones are brief.</summary>
internal static class BattleEffects
{
    /// <summary>
    /// Variants passes each note's frequency to its lambda, so filters and lengths can follow the
    /// pitch. In DragonDie, 0.26 + 30 / hz gives a cry of 0.37 s at C4 but 0.32 s at C5.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        .. Variants("ArrowShoot", Frequent, "E4 G4 A4", hz =>
            Twang(hz, 0.16) * 0.6 + Whoosh(0.18, hz * 10, hz * 4)),
        .. Variants("BallistaShoot", Frequent + 1, "A2 C3 D3", hz =>
            Twang(hz, 0.32) + Wood(hz * 3) * 0.6 + Whoosh(0.22, hz * 18, hz * 7) * 0.4),
        .. Variants("CannonShoot", Normal - 2, "C3 D3 E3", hz => Thump(hz * 1.2, 0.4) + Blast(0.5, hz * 18)),
        Effect("BallistaBigShoot", Prominent, () =>
            (Twang(Hz("E2"), 0.8) + Wood(170) + Thump(130, 0.4) * 0.6 + Whoosh(0.55, 2600, 500) * 0.7).Reverb(0.7)),
        Effect("Explosion", Prominent, () =>
            (Thump(130, 1) + Blast(1.5, 3600) * 1.4 + Rubble(12, 0.7).At(0.15) * 0.2).Drive(1.3).Reverb(1)),

        Effect("DragonHit", Frequent, () => Thump(300, 0.13) + Air(0.09, 1600, 700).Struck() * 0.8),
        Effect("DragonFire", Normal, () => Flame(0.7) + Scatter(9, 0.55, 2800, Spark) * 0.3),
        .. Variants("DragonDie", Frequent + 1, "E4 A4 D4 G4 C5 C4", hz =>
            Cry(hz, 0.26 + 30 / hz, rasp: 0.45) + (Blast(0.25, 1800) * 0.5 + Bubble(hz) * 0.4).At(0.24)),
        Effect("DragonBossAppear", Prominent, () => (Roar(92, 1.5) + WarDrum()).Reverb(1.3, 0.3)),
        Effect("DragonBossDie", Prominent, () =>
            (Roar(130, 0.6) + Roar(78, 1.1).At(0.4) * 0.8
                + (Thump(110, 0.8) + Blast(1, 1800) + Rubble(9, 0.5) * 0.3).At(1.25)).Reverb(1.2, 0.25)),

        Effect("TowerDestroy", Normal, () => Thump(140, 0.4) + Blast(0.6, 1500) * 0.7 + Rubble(13, 0.55) * 0.7),
        Effect("NightGate", Normal, () =>
            (Scatter(11, 0.5, 900, hz => Coin(hz) * 0.25 + Wood(hz / 3) * 0.3) + Creak(0.55) * 0.35
                + (Thump(120, 0.5) + Wood(130) + Metal(165) * 0.3).At(0.55)).Reverb(0.8)),
    ];

    /// <summary>
    /// The pitch starts at 1.5 times hz and drops back fast: after 22 ms the excess is down from
    /// 50% to about 18%.
    /// </summary>
    private static Signal Twang(double hz, double seconds) =>
        Tone(seconds, t => hz * (1 + 0.5 * Math.Exp(-t * 45)), Buzz(14)).LowPass(4000, 400).Struck();

    private static Signal Rubble(int stones, double seconds) => Scatter(stones, seconds, 380, Stone);

    /// <summary>
    /// Takes only a pitch, so that DragonFire can hand it to Scatter as it is.
    /// </summary>
    private static Signal Spark(double hz) => Air(0.02, hz, hz).Struck(0.001);

    /// <summary>
    /// One layer of air climbs while the other sinks. Flutter comes after the sum, so both waver
    /// together.
    /// </summary>
    private static Signal Flame(double seconds) =>
        (Air(seconds, 500, 1700, 0.8) + Air(seconds, 260, 160, 0.8)).Flutter(23, 0.35).Swell(0.2);

    /// <summary>
    /// The pitch climbs by 50 Hz each second: over the gate's 0.55 s it goes from 62 to 89.5 Hz.
    /// </summary>
    private static Signal Creak(double seconds) =>
        Tone(seconds, t => 62 + 50 * t, Buzz(30)).BandPass(600, 900, 5).Normalized().Swell();

    /// <summary>A throat whose pitch leaps and sinks while the mouth closes.</summary>
    private static Signal Cry(double hz, double seconds, double rasp)
    {
        // Buzz gets a smaller number for a higher voice, 76 at 78 Hz and 11 at C5, so that number
        // times hz stays within 6000.
        var throat = Tone(seconds, t => hz * Arch(t / seconds), Buzz((int)(6000 / hz)));
        var mouth = throat.BandPass(1100, 450, 3) + throat.BandPass(2400, 1200, 4) * 0.7 + throat * 0.2;
        return mouth.Normalized().Flutter(20 + hz / 12, rasp).Fade(seconds * 0.1, seconds * 0.5);

        // Starts at 1, peaks near 1.25 a quarter of the way through, and ends at 0.6. A cry at 100
        // Hz thus leaps to 125 and sinks to 60.
        static double Arch(double progress) => 1 + 0.35 * Math.Sin(Math.PI * Math.Sqrt(progress)) - 0.4 * progress;
    }

    /// <summary>
    /// The second throat is at no simple ratio to the first, which keeps the two from blending into
    /// one note. Drive acts on the sum, so the layers distort each other.
    /// </summary>
    private static Signal Roar(double hz, double seconds) =>
        (Cry(hz, seconds, rasp: 0.7) + Cry(hz * 1.43, seconds, rasp: 0.6) * 0.6 + Flame(seconds) * 0.4).Drive(1.8);
}
