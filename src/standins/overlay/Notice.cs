namespace Korvelin.StandIns;

/// <summary>A line of text that fades in, stays a moment and removes itself.</summary>
internal sealed class Notice : Component, IUpdatable
{
    private const float Lifetime = 2.8f;
    private const float FadeSeconds = 0.25f;

    private float _age;

    public required CanvasGroup Group { get; init; }

    public void Update()
    {
        _age += Time.RealDelta;
        Group.Alpha = MathF.Min(_age, Lifetime - _age) / FadeSeconds;
        if (_age >= Lifetime)
            Owner.Destroy();
    }
}
