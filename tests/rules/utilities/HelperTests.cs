/*
 * Covers independent helpers: number formatting and parsing, key lookups in pair lists, type
 * discovery and loading collections from JSON. The tests share no state, though the parsing test
 * swaps the current culture and has to put it back.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Zoradi.Tests.Rules;

public sealed class HelperTests
{
    /// <summary>
    /// The suffix depends on the full number: up to 10^9 it is written whole, up to 10^12 in K, up
    /// to 10^15 in M, then in B. Division drops the remainder, so 1,000,000,001 gives 1,000,000K,
    /// and the result is capped at 999,999,999B.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1_000_000_000, "1,000,000,000")]
    [InlineData(1_000_000_001, "1,000,000K")]
    [InlineData(1_000_000_000_000, "1,000,000,000K")]
    [InlineData(1_999_999_999_999, "1,999,999M")]
    [InlineData(1_000_000_000_000_001, "1,000,000B")]
    [InlineData(ulong.MaxValue, "999,999,999B")]
    public void Big_numbers_are_grouped_and_cut_short(ulong number, string text) =>
        Assert.Equal(text, number.ToBigNumberString(','));

    [Theory]
    [InlineData("1.5", 1.5)]
    [InlineData(true, 1)]
    [InlineData(null, 0)]
    [InlineData("abc", -1)]
    public void Machine_numbers_read_the_same_in_a_culture_with_decimal_commas(object? value, double expected)
    {
        var culture = CultureInfo.CurrentCulture;
        // The dot separates groups here, so parsing "1.5" by the current culture would give 15.
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        var read = new Dictionary<string, object?> { ["price"] = value }.GetDouble("price", -1);
        // Restored before the assertion, so a wrong value does not leave the culture changed.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(expected, read);
    }

    [Fact]
    public void Only_the_first_pair_of_a_key_counts()
    {
        List<KeyValuePair<string, int>> pairs = [new("a", 1), new("a", 2)];
        // Set overwrites the first "a" and appends the missing "b", giving 3, 2, 4; Remove then
        // drops only the 3.
        pairs.Set("a", 3);
        pairs.Set("b", 4);
        Assert.Equal(3, pairs.Get("a", 0));
        Assert.True(pairs.Remove("a"));
        Assert.Equal([2, 4], pairs.Select(pair => pair.Value));
    }

    [Fact]
    public void Discovery_sees_only_the_given_assemblies_and_sorts_by_name()
    {
        // The test assembly declares no steps, so anything found would come from an assembly that
        // was not passed in.
        Assert.Empty(typeof(MergesStep).GetAllInheritedTypesInAllAssemblies([GetType().Assembly]));

        var steps = typeof(MergesStep).GetAllInheritedTypesInAllAssemblies([typeof(MergesStep).Assembly]).ToList();
        Assert.Equal((typeof(ActivateCellStep), typeof(UndoStateStep)), (steps[0], steps[^1]));
        Assert.DoesNotContain(typeof(MergesStep), steps);
    }

    [Fact]
    public void A_saved_array_replaces_the_defaults_and_a_missing_one_keeps_them()
    {
        var loaded = new Defaults();
        // Json.NET by default adds to a collection that already exists, which would give [1,9];
        // the resolver empties it first. An empty array therefore clears Linked, while Missing,
        // absent from the JSON, is untouched.
        JsonConvert.PopulateObject(
            """{"List":[9],"Set":[9],"Linked":[]}""",
            loaded,
            new JsonSerializerSettings { ContractResolver = new CollectionClearingContractResolver() });

        Assert.Equal("""{"List":[9],"Set":[9],"Linked":[],"Missing":[1]}""", JsonConvert.SerializeObject(loaded));
    }

    private sealed class Defaults
    {
        public List<int> List { get; } = [1];

        public HashSet<int> Set { get; } = [1];

        public LinkedList<int> Linked { get; } = new([1]);

        public List<int> Missing { get; } = [1];
    }
}
