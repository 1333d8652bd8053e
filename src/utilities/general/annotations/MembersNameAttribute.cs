namespace Korvelin.Utilities;

/// <summary>The label that an editor shows beside each element of this list.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class MembersNameAttribute(string label) : Attribute
{
    public string Label { get; } = label;
}
