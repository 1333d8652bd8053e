using System.Globalization;

namespace Korvelin.Core;

/// <summary>Measures the frame rate over the last few frames, and can show it on top of the game.</summary>
public sealed class FramesPerSecondCounter : Component, ILateUpdatable
{
    private const int Frames = 8;
    private const int GoodRate = 60;
    private const float ShareOfScreenHeight = 0.04f;

    private static readonly Color Slow = new(1, 0, 0);
    private static readonly Color Fast = new(0, 1, 0);

    private readonly float[] _samples = new float[Frames];
    private double _sampledAt = Time.Real;
    private int _index;
    private int? _shown;

    public required Label Label { get; init; }

    public bool Display
    {
        get => Label.Enabled;
        set => Label.Enabled = value;
    }

    public int Current { get; private set; } = GoodRate;

    public void LateUpdate()
    {
        // The frame's own delta is clamped, and would hide just the slow frames that a tester looks for.
        var elapsed = Time.Real - _sampledAt;
        _sampledAt = Time.Real;
        if (elapsed > 0)
        {
            _index = (_index + 1) % Frames;
            _samples[_index] = (float)(1 / elapsed);
            Current = (int)_samples.Average();
        }

        if (!Display || Current == _shown)
            return;

        _shown = Current;
        Label.Text = Current.ToString(CultureInfo.InvariantCulture);
        Label.Color = Color.Lerp(Slow, Fast, Current / (float)GoodRate);
        Label.Size = (int)(RectTransform.Height * ShareOfScreenHeight);
    }
}
