namespace Korvelin.Utilities;

/// <summary>Jitters its object about its place for a moment.</summary>
public sealed class TransformShaker : Component, IUpdatable
{
    private Vector3 _originalPos;
    private float _shakeTime;

    /// <summary>The greatest displacement, in the parent's units.</summary>
    public float ShakeAmount { get; init; } = 6;

    /// <summary>How fast the remaining time runs down.</summary>
    public float DecreaseFactor { get; init; } = 1;

    public float ShakeDuration { get; init; } = 0.25f;

    public bool Shaking => _shakeTime > 0;

    /// <summary>Starts a shake, or prolongs the one under way.</summary>
    public void Shake()
    {
        if (!Shaking)
            _originalPos = Transform.LocalPosition;
        _shakeTime = ShakeDuration;
    }

    public void Update()
    {
        if (!Shaking)
            return;

        _shakeTime -= Time.Delta * DecreaseFactor;
        Transform.LocalPosition = Shaking ? _originalPos + InsideUnitSphere() * ShakeAmount : _originalPos;
    }

    private static Vector3 InsideUnitSphere()
    {
        var random = Engine.CosmeticRandom;
        while (true)
        {
            var point = new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
