using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>An open animated image, whose frames are decoded only when somebody looks at them.</summary>
internal sealed class VideoClip : IDisposable
{
    private const float MillisecondsPerSecond = 1000;
    private const int NoFrame = -1;

    private readonly SKCodec _codec;
    private readonly SKBitmap _pixels;
    private readonly float[] _frameEnds;
    private SKImage? _image;
    private int _decoded = NoFrame;

    private VideoClip(SKCodec codec)
    {
        _codec = codec;
        _pixels = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var end = 0f;
        _frameEnds = [.. codec.FrameInfo.Select(frame => end += frame.Duration / MillisecondsPerSecond)];
    }

    /// <summary>Seconds.</summary>
    public float Length => _frameEnds[^1];

    /// <returns>Null when the file is missing or is no animation.</returns>
    public static VideoClip? Open(string path)
    {
        var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        if (codec?.FrameCount > 0)
            return new VideoClip(codec);

        codec?.Dispose();
        return null;
    }

    /// <summary>The picture at a time that is not before the last one asked for; null if it is damaged.</summary>
    public SKImage? FrameAt(float seconds)
    {
        // A frame holds only what changed since the one before it, so none can be skipped.
        while (_decoded == NoFrame || (_decoded < _frameEnds.Length - 1 && _frameEnds[_decoded] <= seconds))
        {
            var options = new SKCodecOptions(_decoded + 1, priorFrame: _decoded);
            if (_codec.GetPixels(_pixels.Info, _pixels.GetPixels(), options) != SKCodecResult.Success)
                return null;

            _decoded++;
            _image?.Dispose();
            _image = null;
        }

        return _image ??= SKImage.FromPixelCopy(_pixels.Info, _pixels.GetPixels());
    }

    public void Dispose()
    {
        _image?.Dispose();
        _pixels.Dispose();
        _codec.Dispose();
    }
}
