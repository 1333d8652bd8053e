namespace Zoradi.Tests.Platform;

public sealed class AudioSystemTests
{
    [Fact]
    public void Device_is_topped_up_each_frame_and_a_source_sounds_while_its_object_is_on()
    {
        var device = new Device();
        using var host = new HeadlessHost(services => services with { Audio = device });
        var speaker = new SceneObject("Speaker");
        speaker.Add(new AudioSource { Clip = AudioSystem.Current.LoadClip("Gameplay"), PlayOnAwake = true });

        host.Step();
        Assert.True(device.QueuedFrames >= IAudioOutput.SampleRate / 2, "A new scene's slow first frames are covered.");
        device.Drain();

        host.Step();
        var depth = device.QueuedFrames;
        host.Step(3);
        Assert.Equal(depth, device.QueuedFrames);
        Assert.InRange(depth, IAudioOutput.SampleRate / 30, IAudioOutput.SampleRate / 10);
        Assert.True(device.Drain() > 0f);

        speaker.SetActive(false);
        host.Step();
        device.Drain();
        host.Step();
        Assert.Equal(0f, device.Drain());
    }

    private sealed class Device : IAudioOutput
    {
        private readonly List<float> _queue = [];

        public int QueuedFrames => _queue.Count / IAudioOutput.Channels;

        public void Enqueue(ReadOnlySpan<float> samples) => _queue.AddRange(samples);

        /// <summary>Plays all that is queued and returns its peak.</summary>
        public float Drain()
        {
            var peak = _queue.Max(MathF.Abs);
            _queue.Clear();
            return peak;
        }
    }
}
