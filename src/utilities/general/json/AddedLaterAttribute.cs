namespace Korvelin.Utilities;

/// <summary>
/// Marks a stored member that files written before it existed do not hold. Such a file still reads whole; every
/// other member is in every file, so one that lacks it has lost part of its record.
/// </summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class AddedLaterAttribute : Attribute;
