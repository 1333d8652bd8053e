namespace Zoradi.Tests.Platform;

public sealed class AudioSystemTests
{
    [Fact]
    public void Source_sounds_from_the_end_of_its_first_frame_through_any_stall_but_not_while_paused_or_off()
    {
        var device = new Device();
        using var host = new HeadlessHost(services => services with { Audio = device });
        var speaker = new SceneObject("Speaker");
        speaker.Add(new AudioSource { Clip = AudioSystem.Current.LoadClip("Gameplay"), PlayOnAwake = true });
        Assert.False(device.PlaysSound());

        host.Step();
        // Three reads without a step between them are a stall of three seconds, through which the
        // sound must go on.
        Assert.True(device.PlaysSound() && device.PlaysSound() && device.PlaysSound());

        host.Engine.Lifecycle.SetPaused(true);
        Assert.False(device.PlaysSound());
        host.Engine.Lifecycle.SetPaused(false);
        Assert.True(device.PlaysSound());

        speaker.SetActive(false);
        host.Step();
        Assert.False(device.PlaysSound());
    }

    private sealed class Device : IAudioOutput
    {
        public AudioMixer? Source { get; set; }

        /// <summary>Plays a second, and says whether anything was heard in its second half.</summary>
        public bool PlaysSound()
        {
            var samples = new float[IAudioOutput.SampleRate * IAudioOutput.Channels];
            Source?.Read(samples);
            // The first half is passed over, so a short fade-out does not count as sound. Without
            // a source the samples stay 0 and the answer is false.
            return samples.AsSpan(samples.Length / 2).ContainsAnyExcept(0f);
        }
    }
}
