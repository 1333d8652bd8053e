namespace Korvelin.Utilities;

/// <summary>Names the method that decides which enumeration members an editor may offer for this value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumConditionAttribute(string methodName) : Attribute
{
    public string MethodName { get; } = methodName;
}
