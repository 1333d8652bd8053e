namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Something that plays once where it was put, and then removes itself.</summary>
public sealed class PassingEffect : Component, IUpdatable
{
    private float _age;

    public required float Duration { get; init; }

    /// <summary>Poses the effect's objects for a progress from 0 to 1.</summary>
    public Action<float>? Pose { get; init; }

    public void Update()
    {
        _age += Time.Delta;
        Pose?.Invoke(Maths.Clamp01(_age / Duration));
        if (_age >= Duration)
            Owner.Destroy();
    }

    protected override void OnEnable() => Pose?.Invoke(0);
}
