/*
 * Checks the rendered WAV clips against the sound types and against limits on loudness, length and
 * smooth ends. Channels turns a clip into one array of samples from -1 to 1 for each channel, and
 * the tests of the sound itself measure those arrays. Clips named in Loops follow the rules for
 * music, the rest those for effects.
 */
using System.Runtime.InteropServices;
using Quennet.Zoradi;

namespace Zoradi.Tests.Game.Content;

/// <summary>Checks the clips that the build rendered, as they lie beside the executable.</summary>
public sealed class SoundTests
{
    private const int Rate = 44100;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets", "sound");

    private static readonly string[] Loops =
    [
        "MainMenuMusic", "Gameplay", "DayMusic", "TutorialMusic",
        "NightDragonMusic", "NightDragonLittle1", "NightDragonLittle2",
    ];

    private static string[] Clips => [.. Directory.GetFiles(Folder).Select(f => Path.GetFileNameWithoutExtension(f))];

    [Fact]
    public void Clips_and_sound_types_match_one_to_one() =>
        Assert.Equal(Enum.GetNames<SoundType>().Except([nameof(SoundType.None)]).Order(), Clips.Order());

    [Fact]
    public void No_clip_is_silent_or_reaches_full_scale() =>
        Assert.All(Clips.SelectMany(Channels), samples => Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.9f));

    [Fact]
    public void Effects_are_short_and_begin_and_end_without_a_click() =>
        Assert.All(Clips.Except(Loops), name =>
        {
            var samples = Assert.Single(Channels(name));
            // A twentieth of a second up to three seconds: 2205 to 132300 samples.
            Assert.InRange(samples.Length, Rate / 20, 3 * Rate);
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001f);
        });

    [Fact]
    public void Loops_last_half_a_minute_and_have_no_seam() =>
        Assert.All(Loops, name => Assert.All(Channels(name), samples =>
        {
            const int Reach = 64;
            Assert.InRange(samples.Length, 30 * Rate, int.MaxValue);

            // A seam bends the wave far more sharply than the music on either side of it does.
            float[] before = samples[^Reach..], after = samples[..Reach];
            var usual = Math.Max(SharpestBend(before), SharpestBend(after));
            // The end is joined to the beginning as in playback, and the sharpest bend in these
            // 128 samples may be at most half as sharp again as the music's own.
            Assert.InRange(SharpestBend([.. before, .. after]), 0, 1.5f * usual);
        }));

    [Fact]
    public void The_two_day_loops_stay_in_step() =>
        Assert.Equal(Channels("Gameplay")[0].Length, Channels("DayMusic")[0].Length);

    /// <summary>
    /// Takes the second difference of neighbouring samples: a straight line gives 0, while 0, 1, 0
    /// gives 2. It needs at least three samples.
    /// </summary>
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => Math.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    private static float[][] Channels(string name)
    {
        const int ChannelCountOffset = 22, HeaderBytes = 44;
        var file = File.ReadAllBytes(Path.Combine(Folder, name + ".wav"));
        int count = file[ChannelCountOffset];
        // Assumes 16-bit samples right behind a 44-byte header, and a machine that stores the low
        // byte first.
        var samples = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes));
        // The channels take turns in the file: with two, samples 0 and 2 go to the first and 1 and
        // 3 to the second.
        float[][] channels = new float[count][];
        for (var i = 0; i < samples.Length; i++)
            (channels[i % count] ??= new float[samples.Length / count])[i / count] = samples[i] / 32768f;
        return channels;
    }
}
