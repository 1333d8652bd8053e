/*
 * Checks how profile sections are stored as JSON files, read back at the next launch, and kept
 * when a file or its folder is damaged. The application has been launched once before a test
 * begins, so the default files exist; a test then changes or blocks something on disk, launches
 * again and looks at the sections, the files and the log. A directory in the place of a temporary
 * file is used to make a write fail. Log lines are counted, because one damage has to give one
 * message. A second class covers user ids that would lead out of the profiles folder.
 */
using System.Text;
using Korvelin.Core;
using Newtonsoft.Json.Linq;
using R3;

namespace Zoradi.Tests.Framework.Core;

public sealed class ProfileTests : IDisposable
{
    private readonly SampleApplication _app = new SampleApplication(typeof(Purse)).Launch();

    private string PurseFile => Path.Combine(_app.ProfileFolder, "Purse.json");

    private string CommonFile => Path.Combine(_app.ProfileFolder, "Common.json");

    public void Dispose() => _app.Dispose();

    [Fact]
    public void First_launch_writes_the_defaults_in_the_stored_format()
    {
        // Auto-properties are stored whatever their accessors, even the get-only Owner and the
        // private Secret, while the computed SeenCoins and Revealed are left out. Coins is 100
        // from SetCustomDefaultValues, not the 0 of a new property.
        Assert.Equal(
            """{"Coins":{"Value":100},"Keepsakes":["button"],"Owner":"nobody","Secret":3}""",
            File.ReadAllText(PurseFile));
        Assert.StartsWith(
            """{"FirstOpen":"2026-06-01T10:00:00Z","ConsentGivenEventSent":{"Value":false},"Gdpr":{"Value":0},""",
            File.ReadAllText(CommonFile));
        Assert.Contains("\"Session\":{\"Value\":0}", File.ReadAllText(CommonFile));
    }

    [Fact]
    public void Second_launch_fills_the_same_objects_from_the_same_folder()
    {
        var folder = _app.ProfileFolder;
        // Gone matches no property and is passed over without an error. Keepsakes has to end as
        // shell alone, so the stored list takes the place of the default one instead of being
        // added to it.
        File.WriteAllText(
            PurseFile, """{"Coins":{"Value":7},"Keepsakes":["shell"],"Owner":"me","Secret":9,"Gone":1}""");
        var common = JObject.Parse(File.ReadAllText(CommonFile));
        common["FirstOpen"] = "2020-01-02T03:04:05Z";
        common["Session"]!["Value"] = 4;
        common["Music"]!["Value"] = (int)AudioState.TemporaryMuted;
        File.WriteAllText(CommonFile, common.ToString());

        _app.Launch(seed: 2);

        var (purse, loaded) = (_app.Get<Purse>(), _app.Get<CommonProfile>());
        Assert.Equal(folder, _app.ProfileFolder);
        // SeenCoins is fed by a subscription made in the constructor, so 7 shows that the loaded
        // value went into the same Coins object. Putting a new object in its place would cut the
        // subscriber off.
        Assert.Equal((7, "me", 9), (purse.SeenCoins, purse.Owner, purse.Revealed));
        Assert.Equal(["shell"], purse.Keepsakes);
        // The launch itself counts a session, so the stored 4 becomes 5.
        Assert.Equal((2020, 5), (loaded.FirstOpen.Year, loaded.Session.Value));
        // TemporaryMuted does not outlast a launch and comes back as Enabled.
        Assert.Equal(AudioState.Enabled, loaded.Music.Value);
        Assert.Empty(_app.Host.Log.Errors);
    }

    [Fact]
    public void Losing_the_id_file_does_not_lose_the_profile()
    {
        File.Delete(_app.PathOf(DeviceId.FileName));

        // The first launch left Session at 0, so 1 means that the existing profile was found; a
        // fresh one would show 0 again.
        Assert.Equal(1, _app.Launch(seed: 2).Get<CommonProfile>().Session.Value);
    }

    // Each character of a row is written as the one byte of its code, so that a row can hold bytes that are not UTF-8.
    // What the damage took has the value of a missing file, 100 coins, and what was read before it stays.
    [Theory]
    [InlineData("""{"Coins":{"Value":7},"Keeps""", 7)]
    [InlineData("""{"Coins":{"Value":"many"}}""", 100)]
    [InlineData("", 100)]
    [InlineData("""{"Coins":{"Value":7}},"Keepsakes":["shell"]}""", 7)]
    [InlineData("{\"Coins\":{\"Value\":7},\"Keeps\u00E9akes\":[\"shell\"]}", 7)]
    [InlineData("\u00EF\u00BB\u00BF{\"Coins\":{\"Value\":7},\"Keeps\u00E9akes\":[\"shell\"]}", 7)]
    [InlineData("""{"Coins":{"Value":7},"Keepsakes":["shell"],"Owner":"me"}""", 7)]
    [InlineData("""{"Coins":null,"Keepsakes":["shell"],"Owner":"me","Secret":9}""", 100)]
    [InlineData("{}", 100)]
    public void Damaged_file_is_kept_aside_before_it_is_replaced(string damaged, int coins)
    {
        var bytes = Encoding.Latin1.GetBytes(damaged);
        File.WriteAllBytes(PurseFile, bytes);

        _app.Launch();

        // Coins comes first in the file, so its 7 survives damage that lies behind it, while a
        // null or a text in its own place gives the default. Valid JSON that lacks a property
        // counts as damaged too: the row without Secret keeps its 7 but still gets a copy and an
        // error.
        Assert.Equal(coins, _app.Get<Purse>().Coins.Value);
        Assert.Equal(bytes, File.ReadAllBytes(PurseFile + ".bad"));
        Assert.EndsWith("}", File.ReadAllText(PurseFile));
        Assert.Contains("Purse.json", Assert.Single(_app.Host.Log.Errors).ToString());
    }

    // The terminal gets one plain line for each: which file, where its copy is, and what the game goes on with.
    [Fact]
    public void Each_damage_of_a_file_is_kept_under_a_name_of_its_own_and_told_in_one_line()
    {
        // The third damage equals the first, so the copy already there serves for it. Two copies
        // remain, and the last message names Purse.json.bad and not a third file.
        string[] damages = ["""{"Coins":{"Val""", "garbage", """{"Coins":{"Val"""];
        foreach (var damaged in damages)
        {
            // The launch replaces the damaged file with a whole one, so each round has to put its
            // damage back.
            File.WriteAllText(PurseFile, damaged);
            _app.Launch();
        }

        Assert.Equal(
            [damages[0], damages[1]], [File.ReadAllText(PurseFile + ".bad"), File.ReadAllText(PurseFile + ".2.bad")]);
        Assert.False(File.Exists(PurseFile + ".3.bad"));
        // Three launches met damage and yet one line is found, so the log read here is that of the
        // last launch.
        var line = Assert.Single(_app.Host.Log.Entries, entry => entry.Level >= LogLevel.Warning);
        Assert.Null(line.StackTrace);
        Assert.DoesNotContain('\n', line.Message);
        Assert.DoesNotContain("Exception", line.Message, StringComparison.Ordinal);
        Assert.Equal(
            $"{PurseFile} could not be read whole, so a copy of it is kept beside it as Purse.json.bad. The game " +
            "goes on with what could be read of it, and takes the rest from the other files or starts it afresh.",
            line.Message);
    }

    // A folder where the save's or the copy's temporary file goes makes the disk refuse each in turn.
    [Theory]
    [InlineData(".tmp", "so a copy of it is kept beside it as Purse.json.bad", true)]
    [InlineData(".bad.tmp", "and no copy of it could be kept", false)]
    public void Damaged_file_that_cannot_be_replaced_stays_and_is_never_called_a_save_that_stands(
        string blocked, string told, bool isSaveRefused)
    {
        File.WriteAllText(PurseFile, "garbage");
        Directory.CreateDirectory(PurseFile + blocked);

        _app.Launch();
        _app.Get<ProfileService>().Save(null);

        var lines = _app.Host.Log.Errors.Select(error => error.Message).ToList();
        // With a copy in place, the blocked save is reported in a second line, once for the launch
        // and the explicit save together. With no copy, the damaged file is left alone and no
        // failed save is reported.
        Assert.Equal(isSaveRefused ? 2 : 1, lines.Count);
        Assert.Contains(told, lines[0], StringComparison.Ordinal);
        if (isSaveRefused)
            Assert.StartsWith("Could not save Purse.json, so the damaged file stays as it is: ", lines[1]);
        Assert.Equal("garbage", File.ReadAllText(PurseFile));
    }

    [Fact]
    public void File_where_the_saves_folder_belongs_is_named_in_one_line_at_each_launch()
    {
        var folder = _app.ProfileFolder;
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "in the way");

        for (var launch = 0; launch < 2; launch++)
        {
            _app.Launch();
            _app.Get<ProfileService>().Save(null);

            // The second launch has to report the blocked folder again, while the explicit save
            // adds no line of its own.
            var line = Assert.Single(_app.Host.Log.Entries, entry => entry.Level >= LogLevel.Warning).Message;
            Assert.StartsWith($"{folder} is a file where the saves' folder belongs", line, StringComparison.Ordinal);
            Assert.Equal(100, _app.Get<Purse>().Coins.Value);
        }

        Assert.Equal("in the way", File.ReadAllText(folder));
    }

    [Fact]
    public void File_that_a_text_editor_saved_with_a_byte_order_mark_is_read_whole()
    {
        File.WriteAllText(
            PurseFile,
            """{"Coins":{"Value":7},"Keepsakes":[],"Owner":"me","Secret":9}""",
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        _app.Launch();

        Assert.Equal(7, _app.Get<Purse>().Coins.Value);
        Assert.Empty(_app.Host.Log.Errors);
        Assert.False(File.Exists(PurseFile + ".bad"));
    }

    [Fact]
    public void Section_that_cannot_be_written_keeps_its_file_and_stops_no_other()
    {
        var before = File.ReadAllText(CommonFile);
        Directory.CreateDirectory(CommonFile + ".tmp");
        File.Delete(PurseFile);

        _app.Boot();

        // A launch raises Session in this file, so unchanged text shows that the write did not go
        // through.
        Assert.Equal(before, File.ReadAllText(CommonFile));
        // The file was deleted above, so it can be here only if the other section was still
        // written after or before the failure.
        Assert.True(File.Exists(PurseFile));
        Assert.Contains(_app.Host.Log.Errors, error => error.ToString().Contains("Common.json"));
    }

    [Fact]
    public void Settings_are_saved_at_once_and_the_rest_on_pause_and_quit()
    {
        var (common, purse) = (_app.Get<CommonProfile>(), _app.Get<Purse>());
        var before = File.ReadAllText(CommonFile);
        purse.Coins.Value = 1;
        common.Vibrations.Value = false;
        // Neither a purse value nor Vibrations is written when it changes. Music is, but it writes
        // its own section alone, so the purse file still reads 100 below.
        Assert.Equal(before, File.ReadAllText(CommonFile));

        common.Music.Value = AudioState.Muted;
        Assert.Contains("\"Music\":{\"Value\":1}", File.ReadAllText(CommonFile));
        Assert.Contains(":100}", File.ReadAllText(PurseFile));

        _app.Host.Engine.Lifecycle.SetPaused(true);
        // The closing brace is part of the search because it tells 1 from 100.
        Assert.Contains(":1}", File.ReadAllText(PurseFile));

        purse.Coins.Value = 2;
        _app.Host.Engine.Lifecycle.Quit();
        Assert.Equal(2, _app.Launch().Get<Purse>().Coins.Value);
    }

    /// <summary>
    /// Has public, get-only, private and computed properties side by side, to show which kinds are
    /// stored and filled again.
    /// </summary>
    private sealed class Purse : ProfileSection
    {
        private int _seenCoins;

        /// <summary>
        /// Subscribing to a reactive property delivers its current value first, so _seenCoins
        /// starts at 0 and then follows the changes.
        /// </summary>
        public Purse() => Coins.Subscribe(coins => _seenCoins = coins);

        public ReactiveProperty<int> Coins { get; } = new();

        public List<string> Keepsakes { get; set; } = ["button"];

        public string Owner { get; } = "nobody";

        public int SeenCoins => _seenCoins;

        public int Revealed => Secret;

        private int Secret { get; set; } = 3;

        public override void SetCustomDefaultValues() => Coins.Value = 100;
    }
}

public sealed class UserIdTests
{
    /// <summary>
    /// A rooted id such as /tmp makes Path.Combine drop the folder in front of it, and .. climbs
    /// out of that folder. A backslash separates folders on Windows only, yet its row expects a
    /// refusal wherever the test runs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("../elsewhere")]
    [InlineData("/tmp")]
    [InlineData(@"a\b")]
    public void Id_that_could_leave_the_profiles_folder_ends_the_launch(string id)
    {
        using var app = new SampleApplication
        {
            ExtraBindings = container => container.Bind<UserId.IUserIdProvider>(new Provider(id)),
        }.Launch();

        Assert.Contains("saved game could not be opened", app.Host.Shell.FatalError);
        Assert.Equal(1, app.Host.Engine.Lifecycle.RequestedExitCode);
        // The search goes through the subfolders as well, to catch a section written anywhere
        // below before the launch ended.
        Assert.Empty(Directory.GetFiles(app.PathOf(""), "*.json", SearchOption.AllDirectories));
    }

    private sealed record Provider(string UserId) : UserId.IUserIdProvider;
}
