namespace Korvelin.Platform;

/// <summary>The bounds between which a particle draws one of its values.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public float Draw() => Engine.CosmeticRandom.Range(Min, Max);
}
