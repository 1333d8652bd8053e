/*
 * Checks that a save which keeps failing gives one log line and not one per attempt, for three
 * kinds of saved file. A directory at the temporary path blocks the write, and deleting it lets
 * the next save through. A save that succeeds ends the silence, so a later refusal is logged
 * again.
 */
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Core;

public sealed class RefusedSaveTests : IDisposable
{
    private readonly SampleApplication _app = new SampleApplication().Launch();
    /// <summary>
    /// Grows with each preference or configuration save, so that the value differs from the last
    /// one saved.
    /// </summary>
    private int _change;

    public void Dispose() => _app.Dispose();

    // The terminal shows every warning and error as its entry reads, with the calls that led to it.
    private IEnumerable<LogEntry> Shown => _app.Host.Log.Entries.Where(entry => entry.Level >= LogLevel.Warning);

    [Theory]
    [InlineData("profile")]
    [InlineData("preferences")]
    [InlineData("configuration")]
    public void Refused_save_is_one_line_until_a_save_of_that_file_succeeds(string writer)
    {
        var (path, save) = WriterOf(writer);
        var blocked = path + ".tmp";

        Directory.CreateDirectory(blocked);
        for (var i = 0; i < 3; i++)
            save();
        var refusal = Assert.Single(Shown);
        Assert.Contains(Path.GetFileName(path), refusal.Message);
        Assert.Null(refusal.StackTrace);

        Directory.Delete(blocked);
        save();
        Directory.CreateDirectory(blocked);
        save();
        save();
        // Two refused saves follow the good one and add a single line, so 1 + 1 = 2.
        Assert.Equal(2, Shown.Count());
    }

    /// <summary>
    /// The save comes back as a delegate, so nothing is written until the test has blocked the
    /// path.
    /// </summary>
    private (string Path, Action Save) WriterOf(string writer) => writer switch
    {
        "profile" => (Path.Combine(_app.ProfileFolder, "Common.json"), () => _app.Get<ProfileService>().Save(null)),
        "preferences" => (_app.PathOf(PreferenceStore.FileName), SavePreference),
        _ => (ConfigService.GetPathToLocalConfig(), SaveConfiguration),
    };

    private void SavePreference()
    {
        PreferenceStore.Current.SetInt("change", ++_change);
        PreferenceStore.Current.Flush();
    }

    private void SaveConfiguration()
    {
        _app.Get<SocialConfig>().ShareLink = $"https://example.com/{++_change}";
        _app.Get<ConfigService>().SaveCurrentConfigOnDevice();
    }
}
