/*
 * Checks that preferences outlast a run and that a damaged file costs as little as possible.
 * Launch starts a host on the folder of the test, so a second launch reads what the first has left
 * there, and disposing of the host ends the run. PreferenceStore.Current belongs to the running
 * host, so it is read only while one is open. The tests of damage write the file by hand, launch,
 * and compare the store with the sample in AssertHeld.
 */
using Korvelin.Utilities;
using Newtonsoft.Json;

namespace Zoradi.Tests.Platform;

public sealed class PreferenceTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("zoradi-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Scoped_values_outlast_the_run()
    {
        using (Launch())
        {
            var prefs = new Prefs("Menu", new Prefs("Debug"));
            prefs.SetBool("Social.Visible", true);
            // JSON has no number for infinity, so this also checks that such a value survives
            // being written.
            prefs.SetVector3("Scroll", new Vector3(1, 2.5f, float.PositiveInfinity));
            prefs.SetString("Name", "Zoë");
        }

        using (Launch())
        {
            var prefs = new Prefs("Debug.Menu");
            // Scopes are joined from the outermost in, a bool is kept as an int under ".b", and a
            // vector as one float for each axis.
            Assert.Equal(1, PreferenceStore.Current.GetInt("Debug.Menu.Social.Visible.b"));
            Assert.Equal(2.5f, PreferenceStore.Current.GetFloat("Debug.Menu.Scroll.y"));
            Assert.Equal(new Vector3(1, 2.5f, float.PositiveInfinity), prefs.GetVector3("Scroll"));
            Assert.Equal("Zoë", prefs.GetString("Name"));

            PreferenceStore.Current.SetInt("Debug.Menu.Odd.b", 2);
            // The key exists, so the default of true is not used, and 2 does not count as true.
            Assert.False(prefs.GetBool("Odd", defaultValue: true));
        }
    }

    [Fact]
    public void Missing_key_keeps_its_first_default_until_it_is_deleted()
    {
        using var host = Launch();
        var prefs = new Prefs("P");
        // The first read settles the default at 5, so the 7 of the second is ignored.
        Assert.Equal((5, 5), (prefs.GetInt("K", 5), prefs.GetInt("K", 7)));

        prefs.SetInt("K", 5);
        // A value equal to the settled default is not stored, so the key still counts as missing;
        // 6 differs and is stored.
        Assert.False(prefs.HasKey("K"));
        prefs.SetInt("K", 6);
        Assert.True(prefs.HasKey("K"));

        prefs.DeleteKey("K");
        // Deleting also forgets the settled default, so 7 is now accepted.
        Assert.Equal((false, 7), (prefs.HasKey("K"), prefs.GetInt("K", 7)));
    }

    [Theory]
    [InlineData("", 9)]
    [InlineData("null", 9)]
    [InlineData("""{"Ints":{"K":3""", 3)]
    [InlineData("""{"Ints":null}""", 9)]
    [InlineData("""{"Ints":{"K":"three"}}""", 9)]
    public void Damaged_file_keeps_only_what_could_be_read(string contents, int read)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, PreferenceStore.FileName), contents);
        using var host = Launch();

        // 9 is the default and means that nothing was read for the key. The file cut off after the
        // 3 still gives 3.
        Assert.Equal(read, PreferenceStore.Current.GetInt("K", 9));
    }

    // Written with ' for ". A value that stops the JSON stands last, as the JSON after it is lost too; a number that
    // JSON does not allow costs only its key, wherever it stands.
    [Theory]
    [InlineData("'Ints': {'Keep': 4, 'K': '1'}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1.5}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1.0}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1e0}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': true}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': []}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': null}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 2147483648}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 010}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 0x1F}", "K")]
    [InlineData("'Ints': {'K': 010, 'Keep': 4}, 'Strings': {'S': 's'}", "K")]
    [InlineData("'Ints': {'K': -0x1F, 'Keep': 4}, 'Strings': {'S': 's'}", "K")]
    [InlineData("'Floats': {'F': NaN}, 'Ints': {'Keep': 4, 'K': 1}", "F")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1, 'K': 1}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1}, 'Strings': {'S': 's', 'K': 'k'}", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1}, 'Floats': {'F': '2.5'}", "F")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1}, 'Floats': {'F': 1e400}", "F")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1}, 'Strings': {'S': 5}", "S")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1}, 'Strings': {'S': null}", "S")]
    [InlineData("'Ints': []", "Keep", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1}, 'Ints': {}", "Keep", "K")]
    [InlineData("'Ints': {'Keep': 4, 'K': 1}, 'Colours': {'Red': 1}")]
    public void Damaged_value_costs_only_its_key_is_named_once_and_kept(string ints, params string[] lost)
    {
        // The sample's other kinds give way to a row that gives them itself.
        var others = ints.Contains("'Strings': {'S'") ? "'Floats': {'F': 2.5}"
            : ints.Contains("'Floats'") ? "'Strings': {'S': 's'}"
            : "'Floats': {'F': 2.5}, 'Strings': {'S': 's'}";
        // The other kinds come first, so that damage in the row cannot take them along. The row
        // with 1.5 becomes {"Floats": {"F": 2.5}, "Strings": {"S": "s"}, "Ints": {"Keep": 4, "K":
        // 1.5}}, which must lose K and hold the other three.
        var text = $"{{{others}, {ints}}}".Replace('\'', '"');
        var path = Path.Combine(_folder.FullName, PreferenceStore.FileName);
        File.WriteAllText(path, text);

        using (var host = Launch())
        {
            AssertHeld(lost);
            Assert.Single(host.Log.Entries, entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(path));
            // The copy holds the text as it was, so the lost value can still be looked up there.
            Assert.Equal(text, File.ReadAllText(path + PlayerFiles.DamagedSuffix));
        }

        // The second run finds a file that the first has put right: the same keys are missing, but
        // there is no new warning and no second copy.
        using (var host = Launch())
        {
            AssertHeld(lost);
            Assert.DoesNotContain(host.Log.Entries, entry => entry.Level >= LogLevel.Warning);
            Assert.Single(_folder.GetFiles("*" + PlayerFiles.DamagedSuffix));
        }
    }

    // However its key is written in a path, a key given twice tells no value, and its neighbours are kept.
    [Theory]
    [InlineData("a+b")]
    [InlineData("a:b")]
    [InlineData("")]
    [InlineData("a.b")]
    [InlineData("it's")]
    [InlineData("back\\slash")]
    [InlineData("[0]")]
    public void Key_given_twice_tells_no_value_whatever_its_characters(string key)
    {
        // Gives the key with its quotes and escapes, so a backslash in it remains valid JSON.
        var name = JsonConvert.ToString(key);
        File.WriteAllText(
            Path.Combine(_folder.FullName, PreferenceStore.FileName),
            $$$"""{"Ints": {"Keep": 4, {{{name}}}: 1, "K": 1, {{{name}}}: 2}, "Floats": {"F": 2.5}, "Strings": {"S": "s"}}""");
        using var host = Launch();

        // K stands between the two uses of the key, so this also shows that reading goes on after
        // the repeat.
        AssertHeld();
        Assert.False(PreferenceStore.Current.Has(key));
        Assert.Single(host.Log.Entries, entry => entry.Level >= LogLevel.Warning);
    }

    [Fact]
    public void Comment_changes_no_value_and_is_no_damage()
    {
        File.WriteAllText(
            Path.Combine(_folder.FullName, PreferenceStore.FileName),
            """{"Ints": {"Keep": 4, "K": 1 /* from the last run */}, "Floats": {"F": 2.5}, "Strings": {"S": "s"}} // end""");
        using var host = Launch();

        AssertHeld();
        // Not even a message below a warning is allowed here.
        Assert.Empty(host.Log.Entries);
    }

    // Holds the sample's values, but for the keys lost, which it lacks.
    private static void AssertHeld(params string[] lost)
    {
        var store = PreferenceStore.Current;
        var sample = new Dictionary<string, object>
        {
            ["Keep"] = 4,
            ["K"] = 1,
            ["F"] = 2.5f,
            ["S"] = "s",
        };
        // Reads each key with the getter of its sample's type, so a value stored under another
        // kind does not pass. Keys that the store lacks are left out, and the comparison then
        // fails both for a missing key and for one that should have been lost.
        var held = sample.Keys.Where(store.Has).ToDictionary(key => key, key => sample[key] switch
        {
            int => store.GetInt(key),
            float => store.GetFloat(key),
            _ => (object)store.GetString(key),
        });
        Assert.Equal(sample.Where(pair => !lost.Contains(pair.Key)), held);
    }

    /// <summary>
    /// The caller has to dispose of the host before launching again on the same folder.
    /// </summary>
    private HeadlessHost Launch() => new(host => host with { DataDirectory = _folder.FullName });
}
