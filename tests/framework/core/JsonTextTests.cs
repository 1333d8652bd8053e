/*
 * Tests the three steps between a JSON text and a typed object. JsonPrefix reads as much of a text
 * as is strict JSON and reports what it met; a serializer with the shared ContractResolver then
 * turns the tokens into properties, refusing those of the wrong kind; and TakeOutTwins looks for
 * entries that would fall together once the target type is known. Plain is the target for the last
 * two steps, with a property for each kind of value that the rows try.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Framework.Core;

/// <summary>
/// Every file that the game reads is read as JSON and nothing looser, and each value only from what JSON writes for
/// its type.
/// </summary>
public sealed class JsonTextTests
{
    // What the text reads as, written compactly, and the first thing noted about it, if anything.
    [Theory]
    [InlineData("""{"a": [1, -0.5e2, "x\u00e9\n", true, null]}""", """{"a":[1,-50.0,"xé\n",true,null]}""", null)]
    [InlineData("/* before */ [1, // one\n 2] // after", "[1,2]", null)]
    [InlineData("\uFEFF[7]", "[7]", null)]
    [InlineData("123456789012345678901234567890", "123456789012345678901234567890", null)]
    [InlineData("""{"a": 1, "a": 2, "b": {"c": 3, "c": {}}}""", """{"a":1,"b":{"c":3}}""", "a given twice")]
    [InlineData("""[{"x": [0, {"y y": 1, "y y": 2}]}]""", """[{"x":[0,{"y y":1}]}]""", "[0].x[1]['y y'] given twice")]
    [InlineData("""{"a": 010}""", """{"a":new Unreadable()}""",
        "the value at a: 010 is a number that JSON does not allow")]
    [InlineData("""[0x1F, 2, {"b": -07, "c": 3}]""", """[new Unreadable(),2,{"b":new Unreadable(),"c":3}]""",
        "the value at [0]: 0x1F is a number that JSON does not allow")]
    [InlineData("[1, NaN]", "[1,new Unreadable()]", "the value at [1]: NaN is a word that JSON does not allow")]
    [InlineData("[1, Infinity]", "[1,new Unreadable()]",
        "the value at [1]: Infinity is a word that JSON does not allow")]
    [InlineData("{\"a\": undefined // none\n}", """{"a":new Unreadable()}""",
        "the value at a: undefined is a word that JSON does not allow")]
    [InlineData("[+1]", "[new Unreadable()]", "the value at [0]: +1 is a number that JSON does not allow")]
    [InlineData("[.5]", "[new Unreadable()]", "the value at [0]: .5 is a number that JSON does not allow")]
    [InlineData("[1.]", "[new Unreadable()]", "the value at [0]: 1. is a number that JSON does not allow")]
    [InlineData("True", "new Unreadable()", "the value: True is a word that JSON does not allow")]
    [InlineData("""[01"x"]""", "[]", "text that is not JSON from line 1, position 2")]
    [InlineData("['a']", "[]", "text that is not JSON from line 1, position 2")]
    [InlineData("{a: 1}", "{}", "text that is not JSON from line 1, position 2")]
    [InlineData("[1,]", "[1]", "text that is not JSON from line 1, position 4")]
    [InlineData("[\"a\tb\"]", "[]", "text that is not JSON from line 1, position 4")]
    [InlineData("[\"\\x41\"]", "[]", "text that is not JSON from line 1, position 3")]
    [InlineData("{\"a\": 1,\n \"b\": tru'e'}", """{"a":1}""", "text that is not JSON from line 2, position 7")]
    [InlineData("""{"a": {"b": 1}, "c": """, """{"a":{"b":1}}""", "a text that stops before its end")]
    [InlineData("[1] /* open", "[1]", "more after the value, from line 1")]
    [InlineData("[1] [2]", "[1]", "more after the value, from line 1")]
    [InlineData(" // nothing", null, "a text without a value")]
    public void Text_reads_as_far_as_it_is_json_and_notes_where_it_stops(string text, string? read, string? noted)
    {
        // Both callbacks add to the one list, so it keeps the order in which things were noted,
        // whichever callback was used.
        List<string> notes = [];
        var json = JsonPrefix.Read(text, notes.Add, (_, what) => notes.Add(what));

        // A text without a value reads as null. A value that JSON does not allow leaves a marker
        // in its place, so in "[1, NaN]" the 1 is kept and the list still has two items. Of two
        // members with one name the first stays.
        Assert.Equal(read, json?.ToString(Formatting.None));
        // Only the first note is compared, as a text can earn several: the row with 0x1F also
        // holds -07 but names just the former. A null means that nothing at all was noted.
        Assert.Equal(noted, notes.FirstOrDefault());
    }

    // Each plain value is taken only from the token that JSON writes for its type, and a pair only from a record. What
    // stands for a value that JSON does not allow is taken by no type, not even as a null.
    [Theory]
    [InlineData(nameof(Plain.Count), "7", true)]
    [InlineData(nameof(Plain.Count), "7.5", false)]
    [InlineData(nameof(Plain.Count), "7.0", false)]
    [InlineData(nameof(Plain.Count), "\"7\"", false)]
    [InlineData(nameof(Plain.Count), "true", false)]
    [InlineData(nameof(Plain.Count), "[7]", false)]
    [InlineData(nameof(Plain.Small), "32767", true)]
    [InlineData(nameof(Plain.Small), "32768", false)]
    [InlineData(nameof(Plain.Level), "-1", false)]
    [InlineData(nameof(Plain.Huge), "18446744073709551615", true)]
    [InlineData(nameof(Plain.Huge), "18446744073709551616", false)]
    [InlineData(nameof(Plain.Maybe), "null", true)]
    [InlineData(nameof(Plain.Maybe), "0.5", false)]
    [InlineData(nameof(Plain.Speed), "2", true)]
    [InlineData(nameof(Plain.Speed), "1e39", false)]
    [InlineData(nameof(Plain.Speed), "\"2\"", false)]
    [InlineData(nameof(Plain.Flag), "false", true)]
    [InlineData(nameof(Plain.Flag), "1", false)]
    [InlineData(nameof(Plain.Flag), "\"True\"", false)]
    [InlineData(nameof(Plain.Name), "\"a\"", true)]
    [InlineData(nameof(Plain.Name), "5", false)]
    [InlineData(nameof(Plain.Name), "null", true)]
    [InlineData(nameof(Plain.Day), "\"Friday\"", true)]
    [InlineData(nameof(Plain.Day), "\"5\"", false)]
    [InlineData(nameof(Plain.Day), "5.5", false)]
    [InlineData(nameof(Plain.Pair), """{"Key": 1, "Value": "a"}""", true)]
    [InlineData(nameof(Plain.Pair), "[]", false)]
    [InlineData(nameof(Plain.Pair), """{"Key": 1}""", false)]
    [InlineData(nameof(Plain.Pairs), "[null]", true)]
    [InlineData(nameof(Plain.Pairs), "[[]]", false)]
    [InlineData(nameof(Plain.Counts), "[1, 2]", true)]
    [InlineData(nameof(Plain.Counts), "{}", false)]
    [InlineData(nameof(Plain.Count), "010", false)]
    [InlineData(nameof(Plain.Maybe), "010", false)]
    [InlineData(nameof(Plain.Name), "undefined", false)]
    [InlineData(nameof(Plain.Day), "010", false)]
    [InlineData(nameof(Plain.Pair), "010", false)]
    [InlineData(nameof(Plain.Pairs), "[0x1F]", false)]
    [InlineData(nameof(Plain.Counts), "[0x1F]", false)]
    [InlineData(nameof(Plain.Counts), "010", false)]
    [InlineData(nameof(Plain.Inner), "010", false)]
    [InlineData(nameof(Plain.Inner), "null", true)]
    public void Value_reads_only_from_the_token_that_json_writes_for_its_type(string member, string value, bool reads)
    {
        // Wraps the value in a record with one member, such as {"Count": 010}. The notes are
        // dropped because this test asks only whether the type takes what was read. The result
        // cannot be null, since the record itself is always a value.
        var json = JsonPrefix.Read($"{{\"{member}\": {value}}}", _ => { }, (_, _) => { })!;
        // The strictness comes from this resolver: with its default contracts the library would
        // turn the text "7" into the number 7.
        var serializer = JsonSerializer.Create(new() { ContractResolver = ContractResolver.Shared });

        // Refusal shows as an exception, and a null here means that the value was read. What it
        // was read as is not compared.
        var error = Record.Exception(() => json.ToObject<Plain>(serializer));

        // The two sides differ in two ways: a value refused against expectation shows the error's
        // own message, and one wrongly accepted is named with its member.
        Assert.True(reads == error is null, error?.Message ?? $"{member} read {value}");
    }

    // A record reads its members in any case, and a map its kinds by name or number: what would silently win is noted.
    // A key that the reader alone would take as a kind is noted whether or not it is a twin.
    [Theory]
    [InlineData("""{"Count": 1, "count": 2}""", "count given twice")]
    [InlineData("""{"ByDay": {"Friday": 1, "5": 2}}""", "ByDay.5 given twice")]
    [InlineData("""{"ByDay": {"Friday": 1, "friday": 2}}""", "ByDay.friday as a key that names no DayOfWeek")]
    [InlineData("""{"ByDay": {"05": 1}}""", "ByDay.05 as a key that names no DayOfWeek")]
    [InlineData("""{"ByDay": {"Friday, Monday": 1}}""", "ByDay['Friday, Monday'] as a key that names no DayOfWeek")]
    [InlineData("""{"Names": ["a", "b", "a"]}""", "Names[2] given twice in a set")]
    [InlineData("""{"Days": [5, "Friday"]}""", "Days[1] given twice in a set")]
    [InlineData("""{"ByName": {"a": 1, "A": 2}, "Names": ["a", "A"], "Counts": [1, 1]}""", null)]
    public void Twins_that_the_reader_would_merge_are_taken_out_and_noted(string text, string? noted)
    {
        // Collects what is reported while the record is searched against the type.
        List<string> notes = [];
        // The parser keeps Count and count as two members, since their names differ in case. Only
        // the type tells that both belong to one property, or that Friday and 5 are one key.
        ContractResolver.Shared.TakeOutTwins(JObject.Parse(text), typeof(Plain), notes.Add);

        // Fails if there is more than one note, so each row proves that its fault is reported
        // exactly once, and the last row that harmless likenesses are not reported.
        Assert.Equal(noted, notes.SingleOrDefault());
    }

    /// <summary>
    /// The rows refer to these properties by name and depend on their exact types, so changing a
    /// type changes what its rows prove.
    /// </summary>
    private sealed class Plain
    {
        public int Count { get; set; }

        /// <summary>
        /// Its largest value is 32767, so 32768 is the first that must be refused instead of
        /// wrapping round to a negative number.
        /// </summary>
        public short Small { get; set; }

        /// <summary>
        /// Has no sign, so -1 is refused although it is a sound JSON number.
        /// </summary>
        public ushort Level { get; set; }

        /// <summary>
        /// Takes numbers up to 18446744073709551615, beyond the range of a signed 64-bit number;
        /// one more is refused.
        /// </summary>
        public ulong Huge { get; set; }

        /// <summary>
        /// May be null, which makes it the place to show that a number JSON does not allow is
        /// refused and not quietly read as null.
        /// </summary>
        public int? Maybe { get; set; }

        /// <summary>
        /// A whole number such as 2 is fine for it, but 1e39 is beyond the largest float, about
        /// 3.4e38, and must not become infinity.
        /// </summary>
        public float Speed { get; set; }

        public bool Flag { get; set; }

        public string? Name { get; set; }

        /// <summary>
        /// Read from a name. A number in quotes is refused, though .NET's own enum parsing would
        /// take "5" as Friday.
        /// </summary>
        public DayOfWeek Day { get; set; }

        /// <summary>
        /// Needs a record with both Key and Value: with one missing, a pair would otherwise be
        /// filled up with a default unnoticed.
        /// </summary>
        public KeyValuePair<int, string> Pair { get; set; }

        /// <summary>
        /// The items may be null, so a null in the list is read, while an empty list in the place
        /// of a pair is refused.
        /// </summary>
        public List<KeyValuePair<int, string>?> Pairs { get; set; } = [];

        /// <summary>
        /// A list may repeat a value, so 1 given twice is no twin here as it would be in a set.
        /// </summary>
        public List<int> Counts { get; set; } = [];

        /// <summary>
        /// Its own class again, so that a record in a record is tried too; null is allowed, an
        /// unreadable value is not.
        /// </summary>
        public Plain? Inner { get; set; }

        /// <summary>
        /// Friday has the value 5, so the keys "Friday" and "5" would land on one entry.
        /// </summary>
        public Dictionary<DayOfWeek, int> ByDay { get; set; } = [];

        /// <summary>
        /// Keys are compared exactly, so "a" and "A" are two entries and nothing is noted.
        /// </summary>
        public Dictionary<string, int> ByName { get; set; } = [];

        public HashSet<string> Names { get; set; } = [];

        /// <summary>
        /// The number 5 and the name Friday are one day, so the second of them counts as a twin.
        /// </summary>
        public HashSet<DayOfWeek> Days { get; set; } = [];
    }
}
