namespace Zoradi.Tests.Game.Content;

/// <summary>Reports all that is wrong with the content at once, so that one run gives the whole list to mend.</summary>
internal static class Faults
{
    public static void AssertNone(IEnumerable<string> faults)
    {
        var list = faults.Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(list.Count == 0, string.Join('\n', list));
    }
}
