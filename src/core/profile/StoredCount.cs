using R3;

namespace Korvelin.Core;

/// <summary>The bounds of a count. Every whole number of a save is one, unless its member says otherwise.</summary>
public static class StoredCount
{
    /// <summary>More than any player gathers, and far enough from overflow to be added to and multiplied.</summary>
    public const int Most = 100_000_000;

    /// <summary>
    /// The most that a save may hold of a count. Games before counts were bounded as they grew could leave one a
    /// little above <see cref="Most"/>, and the reader still takes it as it is.
    /// </summary>
    public const int MostWritten = 2 * Most;

    public static bool IsSound(int count) => count is >= 0 and <= Most;

    /// <summary>Whether a quantity from outside the game grants a count that a save may hold.</summary>
    public static bool IsSound(double quantity) => quantity is >= 0 and <= Most;

    /// <summary>The count that a quantity grants: cut toward zero, and within the bounds.</summary>
    public static int Of(double quantity) => double.IsNaN(quantity) ? 0 : (int)Math.Clamp(quantity, 0, Most);

    /// <summary>
    /// The count after a gain, or a loss when the change is negative: never below 0, and never past the most. Every
    /// count that the game stores grows through here, so that it never writes one that its reader would refuse.
    /// </summary>
    /// <remarks>A count that an older game left above the most keeps what it has, but grows no further.</remarks>
    public static int Add(int count, long change) =>
        (int)Math.Clamp(count + change, 0, Math.Max(Most, Math.Min(count, MostWritten)));

    /// <summary>Grows an observable count by <paramref name="change"/>, as <see cref="Add"/> bounds it.</summary>
    public static void Grow(this ReactiveProperty<int> count, long change) => count.Value = Add(count.Value, change);
}
