using Korvelin.Utilities;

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
            prefs.SetVector3("Scroll", new Vector3(1, 2.5f, float.PositiveInfinity));
            prefs.SetString("Name", "Zoë");
        }

        using (Launch())
        {
            var prefs = new Prefs("Debug.Menu");
            Assert.Equal(1, PreferenceStore.Current.GetInt("Debug.Menu.Social.Visible.b"));
            Assert.Equal(2.5f, PreferenceStore.Current.GetFloat("Debug.Menu.Scroll.y"));
            Assert.Equal(new Vector3(1, 2.5f, float.PositiveInfinity), prefs.GetVector3("Scroll"));
            Assert.Equal("Zoë", prefs.GetString("Name"));

            PreferenceStore.Current.SetInt("Debug.Menu.Odd.b", 2);
            Assert.False(prefs.GetBool("Odd", defaultValue: true));
        }
    }

    [Fact]
    public void Missing_key_keeps_its_first_default_until_it_is_deleted()
    {
        using var host = Launch();
        var prefs = new Prefs("P");
        Assert.Equal((5, 5), (prefs.GetInt("K", 5), prefs.GetInt("K", 7)));

        prefs.SetInt("K", 5);
        Assert.False(prefs.HasKey("K"));
        prefs.SetInt("K", 6);
        Assert.True(prefs.HasKey("K"));

        prefs.DeleteKey("K");
        Assert.Equal((false, 7), (prefs.HasKey("K"), prefs.GetInt("K", 7)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"Ints":{"K":3""")]
    [InlineData("""{"Ints":null}""")]
    [InlineData("""{"Ints":{"K":"three"}}""")]
    public void Damaged_file_counts_as_empty(string contents)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, PreferenceStore.FileName), contents);
        using var host = Launch();

        Assert.Equal(9, PreferenceStore.Current.GetInt("K", 9));
    }

    private HeadlessHost Launch() => new(host => host with { DataDirectory = _folder.FullName });
}
