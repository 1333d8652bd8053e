using System.Collections;

namespace Quennet.Zoradi.Configs;

/// <summary>What tuning values must keep to for the game to be playable: far wider than the editor's ranges.</summary>
internal static class Limits
{
    private const int LargestAmount = 10_000;
    private const float LongestWait = 60;

    /// <summary>A number of things that are granted, dealt or spent.</summary>
    public static bool AreAmounts(params IEnumerable<int> values) =>
        values.All(value => value is >= 0 and <= LargestAmount);

    /// <summary>Seconds that the player may be kept waiting.</summary>
    public static bool AreWaits(params IEnumerable<float> values) => Within(0, LongestWait, values);

    public static bool Within(float least, float most, params IEnumerable<float> values) =>
        values.All(value => value >= least && value <= most);

    /// <summary>Whether each table has a row for every index below the count.</summary>
    public static bool Cover(int count, params IEnumerable<ICollection> tables) =>
        tables.All(table => table.Count >= count);
}
