/*
 * Plays an AudioMixer's samples through an SDL stream that pulls them. TryOpen opens the device,
 * and the constructor registers OnHungry with a handle to this object. SDL then calls OnHungry on
 * its audio thread, and Feed reads from the mixer and fills the stream. The mixer is shared
 * between threads, so the Source setter swaps it under the stream's lock.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quennet.Zoradi.Desktop;

/// <summary>The system's default playback device, which asks for samples on SDL's audio thread.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int FramesMixedAtOnce = 1024;

    /// <summary>
    /// Reused by each callback, so that the audio thread need not allocate.
    /// </summary>
    private readonly float[] _buffer = new float[FramesMixedAtOnce * IAudioOutput.Channels];
    private readonly SDL_AudioStream* _stream;
    private readonly ILogSink _log;
    /// <summary>
    /// Lets native code refer to this object, and keeps it from being collected while SDL may still
    /// call back.
    /// </summary>
    private GCHandle _self;
    private AudioMixer? _source;

    private SdlAudioOutput(SDL_AudioStream* stream, ILogSink log)
    {
        _stream = stream;
        (_log, _self) = (log, GCHandle.Alloc(this));
        SDL_SetAudioStreamGetCallback(stream, &OnHungry, GCHandle.ToIntPtr(_self));
    }

    public AudioMixer? Source
    {
        get => _source;
        set
        {
            // SDL holds this lock while it calls back, so from here on the old source is left alone.
            SDL_LockAudioStream(_stream);
            _source = value;
            SDL_UnlockAudioStream(_stream);
            // Outside the lock, the device is paused when there is nothing to play. SDL opens it
            // paused, so the first source also starts it.
            _ = value is null ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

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
        // Opened without a callback, since the object that the callback needs does not exist yet.
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new SdlAudioOutput(stream, log);

        log.Write(new LogEntry(LogLevel.Warning, $"No audio device, so the game is silent ({SDL_GetError()})."));
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since its callback looks the object up through the handle that is
        // freed next.
        SDL_DestroyAudioStream(_stream);
        _self.Free();
    }

    /// <summary>
    /// Turns bytes into frames, one float to each channel: if Channels were 2, 16384 bytes would be
    /// 2048 frames.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int missingBytes, int totalBytes) =>
        ((SdlAudioOutput)GCHandle.FromIntPtr(self).Target!).Feed(missingBytes / sizeof(float) / IAudioOutput.Channels);

    private void Feed(int frames)
    {
        try
        {
            // A request for 2500 frames is met in blocks of 1024, 1024 and 452. Without a source
            // nothing is put.
            for (; frames > 0 && _source is { } source; frames -= FramesMixedAtOnce)
            {
                var samples = _buffer.AsSpan(0, Math.Min(frames, FramesMixedAtOnce) * IAudioOutput.Channels);
                source.Read(samples);
                fixed (float* data = samples)
                    SDL_PutAudioStreamData(_stream, (nint)data, samples.Length * sizeof(float));
            }
        }
        catch (IOException error)
        {
            // With the source gone, later callbacks do nothing, so the failure is logged once and
            // not at each request.
            _source = null;
            _log.Write(
                new LogEntry(LogLevel.Error, $"A sound cannot be read, so the game is silent ({error.Message})"));
        }
    }
}
