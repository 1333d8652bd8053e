using NAudio.Wave;

namespace Korvelin.Platform;

/// <summary>One play of one clip, as an input of the mixer. Voices are pooled.</summary>
internal sealed class Voice(WaveFormat format) : ISampleProvider
{
    private const float FullScale = 32768f;

    // A jump in gain clicks, so every change is spread over about 5 ms.
    private const float MaxGainStep = 1f / 220f;

    private const int FramesReadAtOnce = 1024;

    private AudioClip _clip = null!;
    private int _position;
    private bool _loops;
    private bool _isStopping;
    private float _targetGain;
    private float _gain;

    public WaveFormat WaveFormat => format;

    /// <summary>Who is playing this voice; null once it has ended.</summary>
    public AudioPlayer? Owner { get; private set; }

    /// <summary>Whether it has been started but not yet committed.</summary>
    public bool IsNew { get; private set; }

    public void Start(AudioPlayer owner, AudioClip clip, bool loops)
    {
        (Owner, _clip, _position) = (owner, clip, 0);
        _loops = loops && clip.SampleCount > 0;
        (IsNew, _isStopping) = (true, false);
    }

    public void FadeOut() => _isStopping = true;

    /// <summary>Takes over its player's present gain.</summary>
    public void Commit()
    {
        _targetGain = _isStopping || Owner is null ? 0f : Owner.Gain;
        if (IsNew)
            (_gain, IsNew) = (_targetGain, false);
    }

    public int Read(Span<float> buffer)
    {
        var written = _gain == 0f && _targetGain == 0f ? Skip(buffer) : Mix(buffer);
        if (written < buffer.Length)
            Owner = null;
        return written;
    }

    private int Mix(Span<float> buffer)
    {
        var channels = _clip.Channels;
        Span<short> room = stackalloc short[FramesReadAtOnce * channels];
        var written = 0;
        while (written < buffer.Length && (_loops || _position < _clip.SampleCount))
        {
            _position %= _clip.SampleCount;
            var wanted = (buffer.Length - written) / AudioMixer.Channels * channels;
            var samples = room[..Math.Min(Math.Min(wanted, room.Length), _clip.SampleCount - _position)];
            _clip.Read(_position, samples);
            _position += samples.Length;

            for (var i = 0; i < samples.Length; i += channels)
            {
                _gain += Math.Clamp(_targetGain - _gain, -MaxGainStep, MaxGainStep);
                buffer[written++] = samples[i] * _gain / FullScale;
                buffer[written++] = samples[i + channels - 1] * _gain / FullScale;
            }
        }

        return written;
    }

    // An inaudible voice keeps its place, so that loops of one length stay in step.
    private int Skip(Span<float> buffer)
    {
        _position += buffer.Length / AudioMixer.Channels * _clip.Channels;
        if (_loops)
            _position %= _clip.SampleCount;
        if (_isStopping || _position >= _clip.SampleCount)
            return 0;
        buffer.Clear();
        return buffer.Length;
    }
}
