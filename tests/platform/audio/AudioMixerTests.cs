/*
 * Checks the mixer by ear, without a sound device: a test plays made-up clips of constant level,
 * pulls the mixed samples with Listen and compares the last frame with AssertHears. Looking only
 * at the end of a stretch keeps fades and the delay of the limiter out of the result. xUnit makes
 * a new instance for each test, so each has a mixer of its own.
 */
using NAudio.Wave;

namespace Zoradi.Tests.Platform;

public sealed class AudioMixerTests
{
    /// <summary>
    /// A quarter of full scale: 8192 / 32768 = 0.25, the level that the expected values below are
    /// built from.
    /// </summary>
    private const short Quarter = 8192;
    private const float Tolerance = 0.002f;

    private readonly AudioMixer _mixer = new(isAudible: true);

    [Fact]
    public void Level_of_a_group_adds_to_the_levels_above_it()
    {
        var music = _mixer.AddGroup("Music", _mixer.Master, -6f);
        var day = _mixer.AddGroup("Day", music, -14f);

        new AudioPlayer(_mixer, day).PlayLooped(Steady(0.01f));

        // -6 and -14 dB make -20 dB, a factor of 0.1, so 0.25 is heard as 0.025.
        AssertHears(0.025f, 0.025f, Listen(0.1f));
    }

    [Fact]
    public void One_shots_overlap_and_end_with_their_clips()
    {
        var player = new AudioPlayer(_mixer, _mixer.Master);
        player.PlayOneShot(Steady(0.3f));
        player.PlayOneShot(Stereo(0.15f, Quarter, 0));

        // The stretches end at 0.1, 0.2 and 0.4 s. At first both clips add up on the left, then
        // the one of 0.15 s is over, and at last the one of 0.3 s too.
        AssertHears(0.5f, 0.25f, Listen(0.1f));
        AssertHears(0.25f, 0.25f, Listen(0.1f));
        AssertHears(0f, 0f, Listen(0.2f));
    }

    [Fact]
    public void Snapshots_cross_fade_at_even_power_but_leave_a_level_set_by_code()
    {
        var left = _mixer.AddGroup("Left", _mixer.Master);
        var right = _mixer.AddGroup("Right", _mixer.Master);
        new AudioPlayer(_mixer, left).PlayLooped(Stereo(0.1f, Quarter, 0));
        new AudioPlayer(_mixer, right).PlayLooped(Stereo(0.1f, 0, Quarter));
        Silencing(right).TransitionTo(0f);
        AssertHears(0.25f, 0f, Listen(0.1f));

        // This snapshot names only the left group, so the right one returns to its own level while
        // the left fades.
        Silencing(left).TransitionTo(1f);
        _mixer.Advance(0.5f);
        // Halfway at even power both sides have the factor √0.5, and 0.25 × 0.707 = 0.177. A
        // linear fade would give 0.125.
        AssertHears(0.177f, 0.177f, Listen(0.1f));
        _mixer.Advance(0.6f);
        AssertHears(0f, 0.25f, Listen(0.1f));

        // A level set by code takes the group out of the hands of snapshots: the one below asks
        // for silence, yet the right is heard at -20 dB.
        right.Level = -20f;
        Silencing(right).TransitionTo(0f);
        AssertHears(0.25f, 0.025f, Listen(0.1f));
    }

    [Fact]
    public void Muted_loop_fades_without_a_click_and_is_heard_again_from_where_it_has_got_to()
    {
        var player = new AudioPlayer(_mixer, _mixer.Master);
        player.PlayLooped(UpThenDown());
        Listen(0.1f);

        player.Mute = true;
        var fade = Listen(0.1f);
        AssertHears(0f, 0f, fade);
        // Samples two apart are neighbours in the same channel. A hard cut would show as a step of
        // 0.25.
        Assert.All(fade.Zip(fade.Skip(2)), pair => Assert.InRange(pair.First - pair.Second, -0.01f, 0.01f));

        // The loop has now run for 0.1 + 0.1 + 1.4 = 1.6 s, and the next stretch ends at 1.7 s, in
        // the negative half of its second round. Had it stood still while muted, the positive half
        // would be heard.
        Listen(1.4f);
        player.Mute = false;
        AssertHears(-0.25f, -0.25f, Listen(0.1f));
    }

    [Fact]
    public void Playing_a_loop_again_restarts_it_and_stopping_ends_everything()
    {
        var player = new AudioPlayer(_mixer, _mixer.Master);
        player.PlayLooped(UpThenDown());
        Listen(0.6f);

        player.PlayLooped(UpThenDown());
        // A loop that ran on would be at 0.7 s and give -0.25, and two overlapping loops would
        // cancel out to 0.
        AssertHears(0.25f, 0.25f, Listen(0.1f));

        player.PlayOneShot(Steady(1f));
        player.Stop();
        AssertHears(0f, 0f, Listen(0.1f));
    }

    [Fact]
    public void Pile_of_sounds_is_held_below_full_scale()
    {
        var player = new AudioPlayer(_mixer, _mixer.Master);
        for (var i = 0; i < 12; i++)
            player.PlayOneShot(Steady(0.2f));

        // Unlimited, the twelve clips would add up to 3.
        Assert.InRange(Listen(0.1f).Max(), 0.8f, 1f);
    }

    [Fact]
    public void Playing_and_mixing_allocate_nothing_once_the_voices_exist()
    {
        var player = new AudioPlayer(_mixer, _mixer.Master);
        var clip = Steady(0.01f);
        var buffer = Listen(0.02f);
        // The first round creates the voices, so it is left out of the count. The clips are half
        // as long as the buffer and so run out within the round.
        PlayAndMix();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayAndMix();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void PlayAndMix()
        {
            player.PlayOneShot(clip);
            player.PlayOneShot(clip);
            _mixer.Commit();
            _mixer.Read(buffer);
        }
    }

    [Fact]
    public void File_gives_its_length_at_once_and_its_samples_only_to_a_device()
    {
        var path = Path.GetTempFileName();
        using (var writer = new WaveFileWriter(path, new WaveFormat(AudioMixer.SampleRate, 16, 1)))
            writer.WriteSamples([.. Enumerable.Repeat(Quarter, 22050)], 0, 22050);
        using var heard = AudioClip.FromFile(path);
        using var unheard = AudioClip.FromFile(path);
        new AudioPlayer(_mixer, _mixer.Master).PlayOneShot(heard);
        // The audible clip has to be played before this. The silent mixer gets its clip
        // afterwards, when trying to read the samples would find no file.
        File.Delete(path);

        var silent = new AudioMixer(isAudible: false);
        new AudioPlayer(silent, silent.Master).PlayOneShot(unheard);

        Assert.Equal(0.5f, unheard.Length);
        AssertHears(0.25f, 0.25f, Listen(0.1f));
    }

    [Fact]
    public void Loop_from_a_file_comes_round_without_losing_a_sample()
    {
        // No sample is 0, so skipping zeros below removes just the delay, and neighbours differ,
        // so a lost or repeated sample shows. The seam between the two calls of Listen falls
        // inside the compared part.
        short[] ramp = [.. Enumerable.Range(1, 3000).Select(i => (short)i)];
        var path = Path.GetTempFileName();
        using (var writer = new WaveFileWriter(path, new WaveFormat(AudioMixer.SampleRate, 16, 2)))
            writer.WriteSamples(ramp, 0, ramp.Length);
        using var clip = AudioClip.FromFile(path);
        new AudioPlayer(_mixer, _mixer.Master).PlayLooped(clip);
        File.Delete(path);

        // The limiter looks ahead, and so delays the signal a little.
        var heard = Listen(0.1f).Concat(Listen(0.1f)).Select(sample => (short)MathF.Round(sample * 32768));
        Assert.Equal(
            [.. ramp, .. ramp, .. ramp, .. ramp], heard.SkipWhile(sample => sample == 0).Take(4 * ramp.Length));
    }

    private static int Frames(float seconds) => (int)(seconds * AudioMixer.SampleRate);

    private static AudioClip Steady(float seconds) =>
        new("Steady", 1, [.. Enumerable.Repeat(Quarter, Frames(seconds))]);

    private static AudioClip Stereo(float seconds, short left, short right) =>
        new("Stereo", 2, [.. Enumerable.Range(0, Frames(seconds) * 2).Select(i => i % 2 == 0 ? left : right)]);

    private static AudioClip UpThenDown() => new(
        "UpThenDown",
        1,
        [.. Enumerable.Repeat(Quarter, Frames(0.5f)), .. Enumerable.Repeat((short)-Quarter, Frames(0.5f))]);

    private static void AssertHears(float left, float right, float[] samples)
    {
        // Samples are interleaved, so the last two are the left and right of the last frame.
        Assert.Equal(left, samples[^2], Tolerance);
        Assert.Equal(right, samples[^1], Tolerance);
    }

    private AudioSnapshot Silencing(AudioGroup group) =>
        new(_mixer, group.Name, new Dictionary<AudioGroup, float> { [group] = Decibels.Silence });

    private float[] Listen(float seconds)
    {
        var samples = new float[Frames(seconds) * AudioMixer.Channels];
        // Hands over what the test has asked for so far, so that the read below already plays it.
        _mixer.Commit();
        _mixer.Read(samples);
        return samples;
    }
}
