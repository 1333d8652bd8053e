/*
 * Writes four loops as scores: chords with one symbol for each bar, then melodies, accompaniment
 * and beats laid over them. Recipes passes the composing methods themselves, so a score is built
 * only when its clip is rendered. The players are shared by the loops, and a loop that needs
 * another level takes a copy through "with". Meadow differs: it places finished signals at times
 * in seconds and uses the chord sheet only for its length.
 */
namespace Zoradi.Sound;

/// <summary>The loops of the menu, the tutorial and the day: C major, plucked and light.</summary>
internal static class DayMusic
{
    /// <summary>
    /// A player is a voice, its gain and its place in the stereo field, where lute and flute sit on
    /// opposite sides. These are shared by scores that may render in parallel, so they must stay
    /// unchanged.
    /// </summary>
    private static readonly Player LeadLute = new(Lute, 0.62, -0.15);
    private static readonly Player LeadFlute = new(Flute, 0.24, 0.15);
    private static readonly Player Chimes = new(Bell, 0.13, 0.5);
    private static readonly Player Harpist = new(Harp, 0.2, 0.45);
    private static readonly Player Offbeats = new(Marimba, 0.11, -0.5);
    private static readonly Player Bassist = new(Bass, 0.55);
    private static readonly Player Strings = new(Bowed, 0.06, -0.3);

    /// <summary>
    /// Meadow alone is at the ambience level, 10 dB under the others.
    /// </summary>
    public static Recipe[] Recipes =>
    [
        Recipe.Loop("Gameplay", Loudness.Music, Building),
        Recipe.Loop("DayMusic", Loudness.Ambience, Meadow),
        Recipe.Loop("MainMenuMusic", Loudness.Music, Welcome),
        Recipe.Loop("TutorialMusic", Loudness.Music, FirstSteps),
    ];

    /// <summary>Both day loops are written on this sheet, so they have one length.</summary>
    private static Score DaySheet() => new(tempo: 108, beatsInBar: 4, """
        C Am F G  C Em F G    C Am F G  Am F G C
        F G Em Am Dm Am F G   C Am F G  Am F G C
        """);

    /// <summary>A song in the form AABA: the lute has the verses and the flute the bridge.</summary>
    private static Score Building()
    {
        // A number after the colon is a length in half beats, and a note without one lasts 1. A
        // dash is a rest. Each bar must add up to 8 here: 2 + 1 + 1 + 2 + 1 + 1. The closing bar
        // line lets Question or Answer be appended directly.
        const string Theme = "E5:2 G5 E5 C5:2 D5 E5 | A4:2 C5 E5 A5:3 G5 | F5:2 A5 F5 C5:2 D5 E5 | D5:3 B4 G4:2 -:2 |";
        const string Question = "E5:2 G5 E5 C5:2 E5 G5 | B5:2 G5 E5 G5:3 E5 | A5 G5 F5 E5 F5:2 A5:2 | G5:6 -:2";
        const string Answer = "C5:2 E5 A5 G5:2 E5:2 | F5 G5 A5:2 F5:2 C5:2 | D5:2 G5 F5 E5:2 D5:2 | C5:6 -:2";
        // Eight bars for the flute, to fill bars 16 to 23 between the second and third verse.
        const string Bridge = """
            A5:4 G5:2 F5:2 | G5:3 D5 D5:4 | G5:4 E5:2 B4:2 | C5:3 D5 E5:4 |
            F5:4 E5:2 D5:2 | E5:3 C5 A4:4 | A4:2 C5:2 F5:2 A5:2 | G5:4 D5:2 -:2
            """;
        // Long notes, so that it stays behind the lute in the last verse.
        const string Countermelody = "G4:8 | E4:4 A4:4 | A4:8 | B4:4 D5:4 | C5:4 A4:4 | A4:8 | B4:4 G4:4 | E4:6 -:2";

        // Bars count from 0 and ranges leave out their end, so ..16 covers the first two verses. A
        // pattern fills one bar: digits are chord tones, digits written together sound at once,
        // and a dot adds nothing. The pitch is the lowest allowed, so over C, "F3" puts tone 0 at
        // C4 and tone 3 at C5.
        return DaySheet()
            .Melody(LeadLute, 0, Theme + Question)
            .Melody(LeadLute, 8, Theme + Answer)
            .Melody(LeadFlute, 16, Bridge)
            .Melody(LeadLute, 24, Theme + Answer)
            .Melody(Chimes, 24, Theme + Answer, octaves: 1)
            .Melody(LeadFlute with { Gain = 0.12 }, 24, Countermelody)
            .Accompany(Harpist, ..16, "F3", "0 . 2 1 . 2 3 .")
            .Accompany(Harpist, 16.., "F3", "0 2 3 4 3 2 1 2")
            .Accompany(Offbeats, 8..16, "F3", ". 123 . 123")
            .Accompany(Offbeats, 24.., "F3", ". 123 . 123")
            .Accompany(Strings, 16..24, "F3", "012")
            .Accompany(Bassist, .., "E2", "0 . . 0 2 . 0 .")
            .Beat(Shaker(), 0.07, 4.., "xxXxxxXx", pan: 0.4)
            .Beat(HandDrum(), 0.2, 8..16, "X..x..x.", pan: -0.25)
            .Beat(HandDrum(), 0.2, 24.., "X..x.xx.", pan: -0.25);
    }

    /// <summary>Birds, breeze and pentatonic chimes. They keep no beat, so they suit any theme they lie over.</summary>
    private static Score Meadow()
    {
        string[] chimes = ["G5 C6 E6", "A6 G6 E6", "D6 E6 G6 A6", "E6 D6 C6"];
        var score = DaySheet();
        // A fixed seed gives the same meadow on every render. All draws share this one sequence,
        // so adding or moving one changes everything after it.
        var random = new Random(7);
        double Between(double low, double high) => low + (high - low) * random.NextDouble();

        // The upper bound of Next is exclusive, so a bird sings 2 to 5 chirps.
        for (double time = 0; time < score.Seconds; time += Between(2.5, 5.5))
            score.Place(Birdcall(Between(2300, 3500), random.Next(2, 6)), time, Between(0.1, 0.3), Between(-0.9, 0.9));
        // A gust lasts 8 s and the next starts after 5 s at most, so neighbours overlap by 3 s or
        // more and the breeze has no gaps.
        for (double time = 0; time < score.Seconds; time += Between(3.5, 5))
            score.Place(Gust(Between(350, 600), Between(500, 900)), time, 0.1, Between(-0.6, 0.6));
        // Each phrase starts 45% into its own quarter of the loop, which keeps it clear of the
        // seam. The pan alternates between -0.5 and 0.5.
        foreach (var (i, notes) in chimes.Index())
            score.Place(Run(notes, 0.19, Bell, 1.5), (i + 0.45) * score.Seconds / chimes.Length, 0.2, i % 2 - 0.5);
        return score;
    }

    private static Signal Gust(double fromHz, double toHz) => Air(8, fromHz, toHz).LowPass(1000).Swell();

    /// <summary>
    /// Chirps of 0.08 s start every 0.125 s, which leaves 45 ms of silence between them. All rise
    /// to 1.3 times hz except the last, which falls to 0.75: from 3000 Hz, to 3900 and finally
    /// 2250.
    /// </summary>
    private static Signal Birdcall(double hz, int chirps) => Signal.Mix(Enumerable.Range(0, chirps).Select(i =>
        Glide(0.08, hz, hz * (i == chirps - 1 ? 0.75 : 1.3)).Flutter(55, 0.4).Swell(0.3).At(i * 0.125)));

    /// <summary>A horn calls from the castle, and the flute answers from the meadow.</summary>
    private static Score Welcome()
    {
        // Horn and lute play this together an octave apart, over the first eight chords.
        const string Call = """
            G4:2 C5:3 D5 E5:2 | F5:3 E5 C5:2 A4:2 | G4:2 C5:2 E5:2 G5:2 | D5:6 -:2 |
            E5:2 A5:3 G5 E5:2 | F5:3 E5 C5:2 F5:2 | D5:2 G4:2 B4:2 D5:2 | C5:6 -:2
            """;
        const string Answer = """
            A5:3 G5 F5:2 A5:2 | G5:3 E5 C5:4 | F5:3 E5 D5:2 F5:2 | E5:3 C5 A4:4 |
            A4 C5 F5:2 G5:2 A5:2 | G5:2 E5:2 C5:2 E5:2 | D5:4 G5:4 | D5:4 B4:2 -:2
            """;

        // Sixteen bars, eight for the call and eight for the answer. The closing G chords lead
        // back to the C at the start when the clip loops.
        return new Score(tempo: 100, beatsInBar: 4, "C F C G Am F G C  F C Dm Am F C G G")
            .Melody(new(Horn, 0.28, 0.1), 0, Call, octaves: -1)
            .Melody(LeadLute with { Gain = 0.45 }, 0, Call)
            .Melody(LeadFlute, 8, Answer)
            .Melody(Chimes, 8, Answer, octaves: 1)
            .Accompany(Harpist, .., "F3", "0 2 3 4 5 4 3 2")
            .Accompany(Strings, .., "F3", "012")
            .Accompany(Bassist, .., "E2", "0 2")
            .Beat(Tom(), 0.2, ..8, "X.....xx")
            .Beat(Shaker(), 0.06, 8.., "x.Xxx.Xx", pan: 0.4);
    }

    /// <summary>An unhurried waltz that leaves room to read.</summary>
    private static Score FirstSteps()
    {
        // Three beats to the bar, so lengths add up to 6 in each.
        const string Theme = "E5:2 C5 D5 E5:2 | G5:4 -:2 | A5:2 F5 G5 A5:2 | G5:2 E5:2 -:2 |";
        const string Question = "F5:2 D5 E5 F5:2 | E5:2 C5:2 A4:2 | B4:2 D5:2 G5:2 | D5:4 -:2";
        const string Answer = "F5:2 A5:2 F5:2 | D5:2 G4:2 B4:2 | C5:6 | -:6";
        const string Bridge = "C5:4 F5:2 | A5:6 | G5:4 E5:2 | C5:6 | D5:4 F5:2 | E5:4 C5:2 | D5:6 | B4:4 -:2";
        var mallets = new Player(Marimba, 0.5, -0.15);

        // The chords come in three rows of eight bars, matching the melodies at 0, 8 and 16.
        // Chimes double only the second verse, and the bridge leaves the tune to the flute.
        return new Score(tempo: 126, beatsInBar: 3, "C C F C Dm Am G G  C C F C Dm G C C  F F C C Dm Am G G")
            .Melody(mallets, 0, Theme + Question)
            .Melody(mallets, 8, Theme + Answer)
            .Melody(Chimes, 8, Theme + Answer, octaves: 1)
            .Melody(LeadFlute with { Gain = 0.18 }, 16, Bridge)
            .Accompany(Harpist with { Gain = 0.14 }, .., "F3", ". 12 23")
            .Accompany(Bassist, .., "E2", "0 . .")
            .Beat(Shaker(), 0.05, 8.., "..X.Xx", pan: -0.4);
    }
}
