using NAudio.Wave;

namespace Korvelin.Platform;

/// <summary>One play of one clip, as an input of the mixer. Voices are pooled.</summary>
internal sealed class Voice(WaveFormat format) : ISampleProvider
{
    private const float FullScale = 32768f;

    // A jump in gain clicks, so every change is spread over about 5 ms.
    private const float MaxGainStep = 1f / 220f;

    private short[] _samples = [];
    private int _channels;
    private int _position;
    private bool _loops;
    private bool _isStopping;
    private float? _gain;

    public WaveFormat WaveFormat => format;

    /// <summary>Who is playing this voice; null once it has ended.</summary>
    public AudioPlayer? Owner { get; private set; }

    public void Start(AudioPlayer owner, AudioClip clip, bool loops)
    {
        Owner = owner;
        _samples = clip.Samples;
        _channels = clip.Channels;
        _position = 0;
        _loops = loops && _samples.Length > 0;
        _isStopping = false;
        _gain = null;
    }

    public void FadeOut() => _isStopping = true;

    public int Read(Span<float> buffer)
    {
        var target = _isStopping ? 0f : Owner!.Gain;
        var gain = _gain ?? target;
        var written = gain == 0f && target == 0f ? Skip(buffer) : Mix(buffer, ref gain, target);
        _gain = gain;
        if (written < buffer.Length)
            Owner = null;
        return written;
    }

    private int Mix(Span<float> buffer, ref float gain, float target)
    {
        for (var i = 0; i < buffer.Length; i += AudioMixer.Channels)
        {
            if (_position == _samples.Length)
            {
                if (!_loops)
                    return i;
                _position = 0;
            }

            gain += Math.Clamp(target - gain, -MaxGainStep, MaxGainStep);
            var scale = gain / FullScale;
            buffer[i] = _samples[_position] * scale;
            buffer[i + 1] = _samples[_position + _channels - 1] * scale;
            _position += _channels;
        }

        return buffer.Length;
    }

    // An inaudible voice keeps its place, so that loops of one length stay in step.
    private int Skip(Span<float> buffer)
    {
        _position += buffer.Length / AudioMixer.Channels * _channels;
        if (_loops)
            _position %= _samples.Length;
        if (_isStopping || _position >= _samples.Length)
            return 0;
        buffer.Clear();
        return buffer.Length;
    }
}
