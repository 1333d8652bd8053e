namespace Korvelin.Core;

/// <summary>The bounds of a count. Every whole number of a save is one, unless its member says otherwise.</summary>
public static class StoredCount
{
    /// <summary>More than any player gathers, and far enough from overflow to be added to and multiplied.</summary>
    public const int Most = 100_000_000;

    /// <summary>
    /// The most that a save may hold of a count: one that was brought down to <see cref="Most"/> may grow a little
    /// as the game goes on.
    /// </summary>
    public const int MostWritten = 2 * Most;

    public static bool IsSound(int count) => count is >= 0 and <= Most;
}
