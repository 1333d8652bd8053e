namespace Korvelin.Utilities;

/// <summary>
/// The values that a stored whole number can hold, where they differ from a count's: a save that holds a number below
/// them has lost it, and one above them is brought down to the highest.
/// </summary>
/// <remarks>On a list or a map, it bounds the numbers in it.</remarks>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class StoredRangeAttribute(int least, int most) : Attribute
{
    public int Least { get; } = least;

    public int Most { get; } = most;
}
