namespace Korvelin.Platform;

/// <summary>A value that passes through keys and holds still before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _isSmooth;

    private Curve((float Time, float Value)[] keys, bool isSmooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        (_keys, _isSmooth) = (keys, isSmooth);
    }

    /// <summary>Straight lines between keys given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, isSmooth: false);

    /// <summary>Eases out of each key and into the next.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, isSmooth: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time >= to.Time)
                continue;

            var t = Maths.InverseLerp(from.Time, to.Time, time);
            return Maths.Lerp(from.Value, to.Value, _isSmooth ? Ease.InOut(t) : t);
        }

        return _keys[^1].Value;
    }
}
