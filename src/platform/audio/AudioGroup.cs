namespace Korvelin.Platform;

/// <summary>One fader of the mixer's tree. What is routed to it is also scaled by every group above it.</summary>
public sealed class AudioGroup
{
    private float _snapshotGain;
    private float _transitionStartGain;
    private float? _fixedGain;

    internal AudioGroup(string name, AudioGroup? parent, float defaultLevel)
    {
        Name = name;
        Parent = parent;
        DefaultLevel = defaultLevel;
        _snapshotGain = Decibels.ToGain(defaultLevel);
    }

    public string Name { get; }

    public AudioGroup? Parent { get; }

    /// <summary>The level in dB under a snapshot that does not name this group.</summary>
    public float DefaultLevel { get; }

    /// <summary>The fader's own level in dB. Once set, snapshots no longer move it.</summary>
    public float Level
    {
        get => Decibels.FromGain(_fixedGain ?? _snapshotGain);
        set => _fixedGain = Decibels.ToGain(value);
    }

    /// <summary>The factor on a sample from here to the output.</summary>
    public float Gain => (_fixedGain ?? _snapshotGain) * (Parent?.Gain ?? 1f);

    internal void BeginTransition() => _transitionStartGain = _snapshotGain;

    // Blending power keeps a cross-fade evenly loud; blending decibels would leave a hole in its middle.
    internal void Blend(float targetLevel, float progress)
    {
        var target = Decibels.ToGain(targetLevel);
        _snapshotGain = MathF.Sqrt(float.Lerp(_transitionStartGain * _transitionStartGain, target * target, progress));
    }
}
