namespace Zoradi.Sound;

/// <summary>Reads notes such as "G#4" and chords such as "Am". Pitches are counted in semitones; C4 is 60.</summary>
internal static class Notation
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static double Hz(string note) => Hz(Pitch(note));

    public static double Hz(int pitch) => 440 * Math.Pow(2, (double)(pitch - ConcertA) / Octave);

    public static int Pitch(string note) => PitchClass(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>A chord's tone, where 0 is its first root at or above a pitch, 1 its third, and 3 its octave.</summary>
    public static int ChordTone(string chord, int tone, int lowest)
    {
        int[] triad = [0, chord.EndsWith('m') ? 3 : 4, 7];
        var root = lowest + (PitchClass(chord) + Octave - lowest % Octave) % Octave;
        return root + triad[tone % triad.Length] + Octave * (tone / triad.Length);
    }

    /// <summary>Notes one after another, some seconds apart; with no gap, a chord.</summary>
    public static Signal Run(string notes, double gap, Func<double, Signal> play) =>
        Signal.Mix(notes.Split(' ').Select((note, i) => play(Hz(note)).At(i * gap)));

    public static Signal Run(string notes, double gap, Voice voice, double seconds) =>
        Run(notes, gap, hz => voice(hz, seconds));

    private static int PitchClass(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);
}
