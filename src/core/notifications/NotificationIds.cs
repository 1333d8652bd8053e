using System.Globalization;

namespace Korvelin.Core;

/// <summary>Makes ids from the clock, for notifications that no platform has numbered.</summary>
internal static class NotificationIds
{
    private const int HashMultiplier = 31;

    /// <summary>Many are made within one tick of the clock, and equal ids would replace each other.</summary>
    public static int Next(IEnumerable<int?> used)
    {
        var taken = used.ToHashSet();
        var stamp = Time.LocalNow.ToString("yyMMddHHmmssffffff", CultureInfo.InvariantCulture);
        var hash = stamp.Aggregate(0, (sum, digit) => unchecked(sum * HashMultiplier + digit));
        var id = hash == int.MinValue ? 0 : Math.Abs(hash);
        while (taken.Contains(id))
            id = id == int.MaxValue ? 0 : id + 1;
        return id;
    }
}
