namespace Korvelin.Utilities;

/// <summary>The range that an editor offers for this number; loading does not enforce it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ValueRangeAttribute(float minValue, float maxValue) : Attribute
{
    public float MinValue { get; } = minValue;

    public float MaxValue { get; } = maxValue;
}
