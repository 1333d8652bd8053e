using SkiaSharp;

namespace Korvelin.Platform;

/// <summary>Plays an animated WebP once, stretched over its rectangle, and then holds the last frame.</summary>
public sealed class VideoPlayer : Graphic, IUpdatable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private VideoClip? _clip;
    private float? _position;

    /// <summary>The full path of the clip.</summary>
    public required string ClipPath { get; init; }

    /// <summary>Plays along, since the format carries no sound of its own.</summary>
    public AudioSource? Soundtrack { get; init; }

    public bool IsPlaying => _position < _clip?.Length;

    /// <summary>Opens the clip. One that cannot be played is reported in the log.</summary>
    public bool TryPrepare()
    {
        _clip ??= VideoClip.Open(ClipPath);
        if (_clip is null)
            Log.Warning($"The video {ClipPath} is missing or damaged.");
        return _clip is not null;
    }

    public void Play()
    {
        if (_position is not null || !TryPrepare())
            return;

        _position = 0;
        Soundtrack?.Play();
    }

    /// <summary>Stops, shows nothing any more and frees the pictures.</summary>
    public void Release()
    {
        _clip?.Dispose();
        (_clip, _position) = (null, null);
    }

    void IUpdatable.Update()
    {
        if (IsPlaying)
            _position += Time.RealDelta;
    }

    protected internal override void Draw(Painter painter)
    {
        if (_clip is null || _position is not { } position)
            return;

        if (_clip.FrameAt(position) is { } frame)
        {
            var target = Painter.ToSkia(RectTransform.Rect);
            painter.OwnCanvas().DrawImage(frame, target, Smooth, painter.ImagePaint());
            return;
        }

        Log.Warning($"The video {ClipPath} is damaged at {position:0.00} s.");
        Release();
    }

    protected override void OnDestroy() => Release();
}
