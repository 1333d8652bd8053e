/*
 * Turns written tunes, chord figures and rhythms into two channels of sound that loop. The
 * constructor fixes the loop's length from the tempo, beats and chords. Melody, Accompany and Beat
 * then read their text into bars and eighths and, by way of Place, mix sounds straight into the
 * shared left and right channels. Render comes last, since it adds the hall only to what has been
 * mixed by then.
 */
namespace Zoradi.Sound;

/// <summary>A stereo loop under composition, with one chord a bar and time counted in eighth notes.</summary>
internal sealed class Score
{
    private const double HallSeconds = 1.7;
    private const double HallAmount = 0.24;
    private const int HallSpread = 31;
    private const double SoftStroke = 0.5;
    private const double OffbeatAccent = 0.8;
    private const double TouchVariation = 0.15;

    /// <summary>
    /// Keeps rendered notes by voice, pitch and length, so a repeated note costs only a mix.
    /// Sharing them works because mixing reads a note without altering it.
    /// </summary>
    private readonly Dictionary<(Voice, int Pitch, double Eighths), Signal> _notes = [];
    /// <summary>
    /// Place draws one number per sound, so adding or reordering calls changes the touch of the
    /// sounds after them.
    /// </summary>
    private readonly Random _touch = new(1);
    private readonly string[] _chords;
    private readonly int _eighthsInBar;
    private readonly double _eighthSeconds;
    private readonly Signal _left;
    private readonly Signal _right;

    public Score(double tempo, int beatsInBar, string chords)
    {
        _chords = Words(chords);
        _eighthsInBar = 2 * beatsInBar;
        // A beat is 60 / tempo seconds and holds two eighths: at tempo 120 an eighth lasts 0.25 s,
        // and eight chords of four beats make 16 s.
        _eighthSeconds = 30 / tempo;
        Seconds = _chords.Length * _eighthsInBar * _eighthSeconds;
        _left = Signal.Silence(Seconds);
        _right = Signal.Silence(Seconds);
    }

    public double Seconds { get; }

    /// <summary>Plays bars divided by "|". "E5" lasts an eighth, "E5:3" three of them, and "-" is a rest.</summary>
    public Score Melody(Player player, int fromBar, string tune, int octaves = 0)
    {
        foreach (var (index, bar) in tune.Split('|').Index())
        {
            var eighth = 0;
            foreach (var note in Words(bar).Select(word => word.Split(':')))
            {
                var length = note is [_, var count] ? int.Parse(count, provider: null) : 1;
                if (note[0] != "-")
                    Play(player, Pitch(note[0]) + octaves * Octave, fromBar + index, eighth, length);
                eighth += length;
            }

            // Rests count too: with four beats in a bar, "E5:3 - G5:4" passes as 3 + 1 + 4 = 8.
            if (eighth != _eighthsInBar)
                throw new FormatException($"The bar \"{bar.Trim()}\" has {eighth} eighths; it needs {_eighthsInBar}.");
        }

        return this;
    }

    /// <summary>Repeats a figure in each bar, its words evenly spaced: digits are chord tones, "." a rest.</summary>
    public Score Accompany(Player player, Range bars, string lowest, string figure)
    {
        var steps = Words(figure);
        var length = (double)_eighthsInBar / steps.Length;
        foreach (var bar in Bars(bars))
        {
            foreach (var (step, tones) in steps.Index())
            {
                // Digits within one word start together as a chord; a word without digits just
                // takes up its step.
                foreach (var tone in tones.Where(char.IsDigit))
                    Play(player, ChordTone(_chords[bar], tone - '0', Pitch(lowest)), bar, step * length, length);
            }
        }

        return this;
    }

    /// <summary>Repeats a rhythm whose letters share the bar: "X" is a hard stroke, "x" a soft one.</summary>
    public Score Beat(Signal drum, double gain, Range bars, string rhythm, double pan = 0)
    {
        foreach (var bar in Bars(bars))
        {
            foreach (var (step, stroke) in rhythm.Index().Where(entry => entry.Item != '.'))
            {
                // Each character takes a step, spaces included. With 16 characters in a bar of 8
                // eighths, step 3 falls at eighth 1.5.
                var time = TimeOf(bar, (double)step * _eighthsInBar / rhythm.Length);
                Place(drum, time, stroke == 'X' ? gain : gain * SoftStroke, pan);
            }
        }

        return this;
    }

    public void Place(Signal sound, double seconds, double gain, double pan)
    {
        // The squares of the two gains add up to 1, so panning keeps the power steady: -1 gives
        // left 1 and right 0, and 0 gives both about 0.707.
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        gain *= 1 - TouchVariation * _touch.NextDouble();
        _left.Add(sound, Signal.Frames(seconds), gain * left);
        _right.Add(sound, Signal.Frames(seconds), gain * right);
    }

    public Signal[] Render() => [InHall(_left, 0), InHall(_right, HallSpread)];

    /// <summary>The hall's tail wraps round to the beginning as the notes' tails do, which leaves no seam.</summary>
    private Signal InHall(Signal channel, int spread)
    {
        var loop = Signal.Silence(Seconds);
        // The reverb returns a signal longer than the loop by the hall's tail, and Add wraps that
        // excess onto the start.
        loop.Add(channel.Reverb(HallSeconds, HallAmount, spread), 0, 1);
        return loop;
    }

    private void Play(Player player, int pitch, int bar, double eighth, double eighths)
    {
        var key = (player.Voice, pitch, eighths);
        if (!_notes.TryGetValue(key, out var note))
            _notes[key] = note = player.Voice(Hz(pitch), eighths * _eighthSeconds);
        // Only even eighths, the beats themselves, get full gain; fractional positions such as 0.5
        // count as offbeats.
        Place(note, TimeOf(bar, eighth), player.Gain * (eighth % 2 == 0 ? 1 : OffbeatAccent), player.Pan);
    }

    private double TimeOf(int bar, double eighth) => (bar * _eighthsInBar + eighth) * _eighthSeconds;

    private IEnumerable<int> Bars(Range bars)
    {
        // Resolves ends counted from the back, such as ^2, against the number of chords, and
        // throws if the range runs outside them.
        var (first, count) = bars.GetOffsetAndLength(_chords.Length);
        return Enumerable.Range(first, count);
    }

    private static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
