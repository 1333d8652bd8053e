/*
 * Composes three night loops for the same low band, each over a drum pattern that starts in the
 * first bar. The melodies are text in half beats, as long as the chords they lie on, and the
 * string ostinato turns those chords into constant motion. Later sections add players or
 * percussion rather than speed. Each score is built when its recipe renders.
 */
namespace Zoradi.Sound;

/// <summary>The loops of the night: A minor, low and drummed. Nights are short, so each starts at full pace.</summary>
internal static class NightMusic
{
    // Much of it is bass, which small speakers lose, and the mixer plays the night 4 dB under the day.
    private const double Level = Loudness.Music + 3;

    /// <summary>
    /// Horns and strings lean to one side and the ostinato to the other. The scores share these
    /// players, so a different gain or pan goes on a copy.
    /// </summary>
    private static readonly Player Horns = new(Horn, 0.42, 0.1);
    private static readonly Player Ostinato = new(MutedString, 0.36, -0.4);
    private static readonly Player Bassist = new(Bass, 0.42);
    private static readonly Player Strings = new(Bowed, 0.11, 0.35);

    public static Recipe[] Recipes =>
    [
        Recipe.Loop("NightDragonMusic", Level, Siege),
        Recipe.Loop("NightDragonLittle1", Level, Watch),
        Recipe.Loop("NightDragonLittle2", Level, Wings),
    ];

    /// <summary>For the bosses: horns in octaves over a gallop, with a stalking middle section.</summary>
    private static Score Siege()
    {
        // The G sharps belong to the E major chord below them and pull back to A minor. Eight
        // bars, each adding up to 8 half beats.
        const string Theme = """
            A3:3 A3 E4:4 | D4 C4 B3 C4 A3:4 | F4:3 E4 C4:2 A3:2 | B3:3 G#3 E3:4 |
            A3:3 C4 E4:2 A4:2 | G4:3 E4 C4:4 | F4:2 D4:2 A4:2 F4:2 | E4:4 G#4:2 -:2
            """;
        // Only four bars, which is why the theme returns at bar 12 and not 16.
        const string Stalking = "D4:6 F4:2 | E4:6 C4:2 | C4:2 F4:2 A4:4 | G#4:4 B4:4";

        // Twenty bars: theme, stalking section, theme. The snare enters at bar 11, one bar ahead
        // of the returning theme, to lead into it. The cymbal's ranges are one bar long because a
        // pattern repeats for each bar in its range, and it should crash only where a theme
        // begins.
        return new Score(tempo: 138, beatsInBar: 4, "Am Am F E Am C Dm E  Dm Am F E  Am Am F E Am C Dm E")
            .Melody(Horns, 0, Theme)
            .Melody(Horns, 8, Stalking, octaves: -1)
            .Melody(Horns, 12, Theme)
            .Melody(Horns with { Gain = 0.28, Pan = -0.3 }, 12, Theme, octaves: -1)
            .Accompany(Ostinato, .., "D3", "0 . 0 0 2 . 0 0 3 . 0 0 2 . 1 .")
            .Accompany(Strings, .., "D3", "012")
            .Accompany(Bassist, .., "D2", "0 . . 0 . . 0 .")
            .Beat(WarDrum(), 0.7, .., "X..X..X.")
            .Beat(Tom(), 0.36, .., "..xxX...x.xxX.xx", pan: 0.3)
            .Beat(Snare(), 0.26, 11.., "....X..x....X.xx", pan: -0.2)
            .Beat(Cymbal(), 0.25, ..1, "X")
            .Beat(Cymbal(), 0.25, 12..13, "X");
    }

    /// <summary>A march along the walls.</summary>
    private static Score Watch()
    {
        // Used twice: with Question it stops on B over E, which asks to go on, and with Answer it
        // comes home to A.
        const string Theme = "E4:2 A3 B3 C4:2 E4:2 | A3:6 -:2 | D4:2 G3 A3 B3:2 D4:2 | E4:6 -:2 |";
        const string Question = "F4:3 E4 C4:4 | E4:3 D4 C4:2 G3:2 | A3:2 D4:2 F4:2 D4:2 | B3:6 -:2";
        const string Answer = "A4:3 G4 F4:4 | F4:3 E4 D4:4 | E4:2 B3:2 G#3:2 B3:2 | A3:6 -:2";

        // The lute doubles the second verse an octave up, so the repeat sounds fuller at the same
        // tempo.
        return new Score(tempo: 112, beatsInBar: 4, "Am Am G Am F C Dm E  Am Am G Am F Dm E Am")
            .Melody(Horns, 0, Theme + Question)
            .Melody(Horns, 8, Theme + Answer)
            .Melody(new(Lute, 0.35, 0.4), 8, Theme + Answer, octaves: 1)
            .Accompany(Ostinato, .., "D3", "0 0 2 0 3 0 2 0")
            .Accompany(Strings, .., "D3", "02")
            .Accompany(Bassist, .., "D2", "0 0")
            .Beat(WarDrum(), 0.7, .., "X...X..x")
            .Beat(Tom(), 0.32, .., "..X...Xx", pan: 0.3)
            .Beat(Snare(), 0.2, 4.., "....X.xx....X.x.", pan: -0.2);
    }

    /// <summary>A dark jig in six-eight: the lute circles, then the horns stand their ground.</summary>
    private static Score Wings()
    {
        // Six half beats to a bar, heard as two groups of three.
        const string Jig = """
            A3 C4 E4 A4:2 E4 | C4 D4 E4 C4:2 A3 | F4:2 C4 A3 C4 F4 | G4:2 D4 B3:3 |
            A3 C4 E4 A4:2 G4 | F4 E4 D4 A4:2 F4 | E4:2 B3 G#3 B3 D4 | E4:6
            """;
        // Notes of 3 and 6 half beats fall on the two main pulses, against the running jig on
        // either side.
        const string Stand = "D4:3 F4:3 | A4:6 | E4:3 C4:3 | A3:6 | C4:3 F4:3 | D4:3 F4:3 | E4:6 | B3:3 G#3:3";
        var lute = new Player(Lute, 0.75, 0.15);

        // The score counts three beats, but the war drum's "X..x.." strikes on steps 1 and 4 of 6,
        // which makes it a jig and not a waltz. The ostinato starts from D2 so that it can dip
        // below its main note: over Am, tones 3, 2 and 5 are A3, E3 and E4.
        return new Score(tempo: 132, beatsInBar: 3, "Am Am F G Am Dm E E  Dm Dm Am Am F Dm E E  Am Am F G Am Dm E E")
            .Melody(lute, 0, Jig)
            .Melody(Horns, 8, Stand)
            .Melody(lute, 16, Jig)
            .Melody(new(Flute, 0.16, -0.3), 16, Jig, octaves: 1)
            .Accompany(Ostinato, .., "D2", "3 2 3 5 2 3")
            .Accompany(Strings, .., "D3", "012")
            .Accompany(Bassist, .., "D2", "0 2")
            .Beat(WarDrum(), 0.7, .., "X..x..")
            .Beat(Tom(), 0.34, .., "..xX.x", pan: -0.3)
            .Beat(HandDrum(), 0.22, 8.., "..x.xx..X.xx", pan: 0.4);
    }
}
