namespace Zoradi.Sound;

/// <summary>Plays one note of a pitch, held for some seconds.</summary>
internal delegate Signal Voice(double hz, double seconds);

/// <summary>The band's pitched instruments.</summary>
internal static class Voices
{
    public static Signal Lute(double hz, double seconds) => Pluck(hz, 1.1 + seconds, place: 0.17, brightness: 0.8);

    public static Signal Harp(double hz, double seconds) => Pluck(hz, 1.5 + seconds, place: 0.36, brightness: 0.4);

    public static Signal Bass(double hz, double seconds) => Pluck(hz, 0.9 + seconds, place: 0.22, brightness: 0.5);

    public static Signal MutedString(double hz, double seconds) =>
        Pluck(hz, 0.3 + seconds, place: 0.12, brightness: 1);

    public static Signal Marimba(double hz, double seconds) =>
        Modal(hz, 0.4 + seconds, (1, 1, 1), (4, 0.3, 0.25), (9.8, 0.06, 0.08));

    public static Signal Bell(double hz, double seconds) =>
        Modal(hz, 0.7 + seconds, (1, 1, 1), (2, 0.25, 0.6), (3, 0.1, 0.4), (5.4, 0.08, 0.15));

    public static Signal Flute(double hz, double seconds) =>
        (Tone(seconds + 0.06, Vibrato(hz, 0.005), 0.8, 0.16, 0.12, 0.03) + Air(seconds, hz * 2, hz * 2, 4) * 0.06)
        .Fade(0.045, 0.12);

    /// <summary>Two players, not quite in tune, who slide up into the note and mellow as they hold it.</summary>
    public static Signal Horn(double hz, double seconds)
    {
        Signal Player(double pitch)
        {
            var held = Vibrato(pitch, 0.003);
            return Tone(seconds + 0.08, t => held(t) * (1 - 0.03 * Math.Exp(-t * 40)), Buzz(12));
        }

        return (Player(hz) * 0.7 + Player(hz * 1.003) * 0.3).LowPass(hz * 2 + 1100, hz * 2 + 300).Fade(0.045, 0.12);
    }

    public static Signal Bowed(double hz, double seconds)
    {
        Signal Player(double detune) => Tone(seconds + 0.4, _ => hz * detune, Buzz(9));
        return (Player(0.998) * 0.6 + Player(1.003) * 0.4).LowPass(1000).Fade(0.35, 0.5);
    }

    /// <summary>A string pulled at a share of its length. Its high harmonics die first.</summary>
    private static Signal Pluck(double hz, double seconds, double place, double brightness) =>
        Modal(hz, seconds, [.. Enumerable.Range(1, 16).Select(n => (
            n * (1 + 0.00005 * n * n),
            Math.Sin(Math.PI * n * place) / Math.Pow(n, 2.2 - brightness),
            1 / (1 + 0.35 * (n - 1))))]);
}
