namespace Korvelin.Core;

/// <summary>The bounds of a count. Every whole number of a save is one, unless its member says otherwise.</summary>
public static class StoredCount
{
    /// <summary>More than any player gathers, and far enough from overflow to be added to and multiplied.</summary>
    public const int Most = 100_000_000;

    public static bool IsSound(int count) => count is >= 0 and <= Most;
}
