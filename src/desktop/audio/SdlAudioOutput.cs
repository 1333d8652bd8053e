namespace Quennet.Zoradi.Desktop;

/// <summary>The system's default playback device.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int BytesPerFrame = sizeof(float) * IAudioOutput.Channels;

    private readonly SDL_AudioStream* _stream;

    private SdlAudioOutput(SDL_AudioStream* stream) => _stream = stream;

    public int QueuedFrames => Math.Max(SDL_GetAudioStreamQueued(_stream), 0) / BytesPerFrame;

    /// <summary>Null, with a line in the log, when there is no device.</summary>
    public static SdlAudioOutput? TryOpen(ILogSink log)
    {
        AlsaMessages.Silence();
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = IAudioOutput.Channels,
            freq = IAudioOutput.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            log.Write(new LogEntry(LogLevel.Info, $"No audio device, so the game is silent ({SDL_GetError()})."));
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudioOutput(stream);
    }

    public void Enqueue(ReadOnlySpan<float> samples)
    {
        fixed (float* data = samples)
            SDL_PutAudioStreamData(_stream, (nint)data, samples.Length * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
