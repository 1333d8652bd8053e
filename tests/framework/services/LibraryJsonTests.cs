/*
 * Pins down the plugin library's JSON reader and writer, including the types that numbers take and
 * the lenient cases. Malformed text gives null instead of an exception, so callers must check for
 * it.
 */
using Korvelin.Brannoch;

namespace Zoradi.Tests.Framework.Services;

public sealed class LibraryJsonTests
{
    /// <summary>
    /// A whole number becomes a long, and a fraction or an exponent makes it a double. "12abc" is
    /// an odd case: it reads as 0, not as null.
    /// </summary>
    [Theory]
    [InlineData("30", 30L)]
    [InlineData("30.0", 30.0)]
    [InlineData("1e5", 100000.0)]
    [InlineData(" -2.5E-1 ", -0.25)]
    [InlineData("12abc", 0L)]
    [InlineData("false", false)]
    [InlineData("""  "a\/\n\u00e9\"" """, "a/\né\"")]
    public void Reads_plain_values(string text, object value) => Assert.Equal(value, Json.Deserialize(text));

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("[1,")]
    [InlineData("[1 2]")]
    [InlineData("{\"a\" 1}")]
    [InlineData("{a:1}")]
    [InlineData("\"open")]
    [InlineData("\"\\u12")]
    [InlineData("nothing")]
    [InlineData("{} {}")]
    public void Malformed_text_reads_as_null(string? text) => Assert.Null(Json.Deserialize(text));

    [Fact]
    public void Writes_ascii_that_reads_back_the_same()
    {
        // Numbers keep a sign of their kind, so 30.0 does not shrink to 30, while the decimal
        // -2.000 is cut to -2.0.
        const string expected = """{"a":[1,30.0,0.1,1.0E+20,1.5,-2.0,true,null,"x","Banner",{}],"b\n":"\u00e9\"\\"}""";
        var value = new Dictionary<string, object?>
        {
            ["a"] = new object?[]
            {
                (byte)1, 30.0, 0.1f, 1e20, 1.50m, -2.000m, true, null, 'x', CampaignType.Banner, new Dictionary<int, int>(),
            },
            ["b\n"] = "é\"\\",
        };

        Assert.Equal(expected, Json.Serialize(value));
        Assert.Equal(expected, Json.Serialize(Json.Deserialize(expected)));
        // When a key is repeated, the last value wins.
        Assert.Equal("""{"a":2}""", Json.Serialize(Json.Deserialize("""{ "a": 1, "a": 2 }""")));
    }
}
