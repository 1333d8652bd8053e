namespace Korvelin.Utilities;

/// <summary>Marks a text that identifies one scene object among all others.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class UniqueIdentifierAttribute : Attribute;
