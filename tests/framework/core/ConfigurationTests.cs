/*
 * Checks how a configuration entry gets its values from four layers: the defaults in its class,
 * the text shipped with the application, an override file on the device, and values fetched from a
 * remote provider. A test prepares the override file before it calls Launch, because the file is
 * read during the launch; a second Launch shows what was left on disk. Moves tells the layers
 * apart: 5 comes from the class, 8 from the shipped text, and other numbers from the file, an edit
 * or a fetch. Damaged input must cost no more than the part it spoils, and a damaged file must
 * survive as a copy.
 */
using System.Globalization;
using System.Text;
using Korvelin.Core;
using Newtonsoft.Json;

namespace Zoradi.Tests.Framework.Core;

public sealed class ConfigurationTests : IDisposable
{
    /// <summary>
    /// The member that tells the reader which class to build. Tuning is a nested class, so its full
    /// name has a plus sign before the last part, which a name typed by hand easily misses.
    /// </summary>
    private static readonly string TuningType = $"\"$type\":\"{typeof(Tuning).FullName}, Zoradi.Tests\"";

    private readonly Remote _remote = new();
    private readonly SampleApplication _app;

    /// <summary>
    /// The shipped text sets only Moves, to 8 where the class says 5. A test that finds 8 therefore
    /// knows both that this text was applied and that nothing was laid over it.
    /// </summary>
    public ConfigurationTests() => _app = new SampleApplication(typeof(Tuning), typeof(Foe), typeof(Boss))
    {
        ExtraBindings = container => container.Bind<IRemoteConfigProvider>(_remote),
        ConfigText = Chunk($"{TuningType},\"Moves\":8"),
    };

    private string OverrideFile => _app.PathOf("com.example.application-0.0.0-config.json");

    /// <summary>
    /// Asked for anew at each use, so that no test goes on reading an entry it got before a reset
    /// or a second launch.
    /// </summary>
    private Tuning Current => _app.Get<Tuning>();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Text_names_the_module_and_reads_back_with_nested_subclasses()
    {
        // Foe is declared as the base class but holds a Boss, so the text must carry the
        // subclass's name or a plain Foe would come back.
        var text = ConfigHelper.Serialize([new SocialConfig(), new Tuning { Foe = new Boss() }], Formatting.None);

        // The blank and line break after the last separator must not be taken for one more chunk.
        var entries = ConfigHelper.Deserialize(text + " \n", new(typeof(SocialConfig), typeof(Tuning), typeof(Boss)));

        // The serializer may write the platform's line endings, while Chunk writes a bare line
        // feed, so they are evened out before comparing.
        Assert.StartsWith(
            Chunk("\"$type\":\"Korvelin.Core.SocialConfig, Korvelin.Core\",\"ShareLink\":\"\",\"ShareTextTerm\":\"\""),
            text.ReplaceLineEndings("\n"));
        Assert.IsType<Boss>(Assert.IsType<Tuning>(entries[1]).Foe);
        // A reader that added to the list made by the class would give 1, 2, 1, 2 here; the list
        // has to be replaced.
        Assert.Equal([1, 2], ((Tuning)entries[1]).Minions);
    }

    [Fact]
    public void Override_changes_only_what_it_names_and_reset_undoes_it()
    {
        // Only Minions is named, so Moves has to stay at the shipped 8, and the 9 has to replace
        // the default 1 and 2 instead of joining them.
        File.WriteAllText(OverrideFile, Chunk($"{TuningType},\"Minions\":[9]"));

        _app.Launch();
        Assert.Equal(8, Current.Moves);
        Assert.Equal([9], Current.Minions);
        // The provider's defaults are taken after the override is laid, and hold the very list
        // that the entry holds.
        Assert.Same(Current.Minions, _remote.Defaults["minions"]);

        _app.Get<ConfigService>().ResetCurrentConfigToDefault();
        Assert.Equal([1, 2], Current.Minions);
        Assert.False(File.Exists(OverrideFile));
    }

    [Theory]
    [InlineData("\"Moves\":3,\"Speed\":\"fast\"")]
    [InlineData("\"Moves\":3,\"Foe\":{")]
    [InlineData("\"Moves\":3,\"Anything\":{\"$type\":\"System.Text.StringBuilder, System.Private.CoreLib\"}")]
    [InlineData("\"Moves\":3,\"Anything\":{\"$type\":\"Korvelin.Core.ProfileService, Korvelin.Core\"}")]
    public void Bad_chunk_is_skipped_whole_and_the_next_applies(string members)
    {
        // Each bad chunk begins with a sound Moves of 3. Finding 8 afterwards proves that nothing
        // of the chunk was applied before its fault was met, and the title proves that reading
        // went on at the next separator.
        File.WriteAllText(OverrideFile, Chunk($"{TuningType},{members}") + Chunk($"{TuningType},\"Title\":\"next\""));

        _app.Launch();

        Assert.Equal((8, "next", null), (Current.Moves, Current.Title, Current.Anything));
    }

    // Each character of a row is written as the one byte of its code, so that a row can hold bytes that are not UTF-8.
    [Theory]
    [InlineData("\"Moves\":3,\"Foe\":{", false)]
    [InlineData("\"Moves\":3,\"Ti\u00E9tle\":\"odd\"", false)]
    [InlineData("\"Moves\":3}] {\"Title\":\"more\"", false)]
    [InlineData("\"Moves\":3,\"Ti\u00E9tle\":\"odd\"", true)]
    public void Damaged_override_file_is_named_once_and_kept_aside_before_the_editor_replaces_or_removes_it(
        string members, bool reset)
    {
        // In Latin-1 the accented letter becomes the single byte E9, which is not valid UTF-8
        // before a plain letter. The copy is therefore compared as bytes later, since decoding the
        // text could hide a change.
        var damaged = Encoding.Latin1.GetBytes(
            Chunk($"{TuningType},{members}") + Chunk($"{TuningType},\"Title\":\"next\""));
        File.WriteAllBytes(OverrideFile, damaged);

        _app.Launch();
        Assert.Equal((8, "next"), (Current.Moves, Current.Title));
        Assert.Contains(Path.GetFileName(OverrideFile), Assert.Single(_app.Host.Log.Errors).Message);

        var config = _app.Get<ConfigService>();
        if (reset)
        {
            // Reset removes the override file, yet the copy of the damaged bytes has to outlive
            // it.
            config.ResetCurrentConfigToDefault();
            Assert.False(File.Exists(OverrideFile));
        }
        else
        {
            // This first save replaces the damaged file; the one below then overwrites a sound
            // file.
            Current.Moves = 20;
            config.SaveCurrentConfigOnDevice();
        }

        // A further save must leave the copy alone: it still has to hold the damaged bytes, not
        // the configuration saved in between.
        Current.Moves = 21;
        config.SaveCurrentConfigOnDevice();
        Assert.Equal(damaged, File.ReadAllBytes(OverrideFile + ".bad"));
        // The new launch reads the file just saved, so it finds 21 and has no damage left to
        // report.
        Assert.Equal(21, _app.Launch().Get<Tuning>().Moves);
        Assert.Empty(_app.Host.Log.Errors);
    }

    [Theory]
    [InlineData("not a configuration")]
    [InlineData("[{\"$type\":null,\"Moves\":3}]\n")]
    public void Override_file_of_which_nothing_could_be_read_says_so(string text)
    {
        File.WriteAllText(OverrideFile, text);

        // No save follows, so the copy checked below is made by the launch itself.
        _app.Launch();

        Assert.Equal(8, Current.Moves);
        Assert.EndsWith("The game goes on without any of it.", Assert.Single(_app.Host.Log.Errors).Message);
        Assert.Equal(text, File.ReadAllText(OverrideFile + ".bad"));
    }

    // Which of two entries of one class is meant cannot be told, in one chunk or in two, whichever of them comes first.
    [Theory]
    [InlineData("[{0}, {0}]\n#\n")]
    [InlineData("[{0}]\n#\n[{1}]\n#\n")]
    [InlineData("[{1}, {0}]\n#\n")]
    public void Entry_given_twice_is_laid_neither_time_nor_written_back(string layout)
    {
        // The rows write one mark for a whole separator line. It is widened to 55 marks before the
        // entries are filled in, so the replacement cannot touch the entries' own text.
        var separator = new string('#', 55);
        var text = string.Format(
            CultureInfo.InvariantCulture,
            layout.Replace("#", separator, StringComparison.Ordinal),
            $"{{{TuningType},\"Moves\":3,\"Title\":\"first\"}}",
            $"{{{TuningType},\"Moves\":4}}");
        File.WriteAllText(OverrideFile, text);

        _app.Launch();

        // Moves is neither 3 nor 4 and the title is empty, so neither twin was applied, not even
        // when both are the same.
        Assert.Equal((8, ""), (Current.Moves, Current.Title));
        Assert.Contains(OverrideFile, Assert.Single(_app.Host.Log.Errors).Message);
        Assert.Equal(text, File.ReadAllText(OverrideFile + ".bad"));
        // Nothing has been saved by the test, so the launch has rewritten the file without the
        // doubtful entry. That is why the second launch has nothing to complain about.
        Assert.DoesNotContain("Moves", File.ReadAllText(OverrideFile), StringComparison.Ordinal);
        Assert.Equal(8, _app.Launch().Get<Tuning>().Moves);
        Assert.Empty(_app.Host.Log.Errors);
    }

    [Fact]
    public void Second_damage_of_the_override_file_is_kept_beside_the_first()
    {
        // The doubled brace stands for one. The brace that Chunk adds then closes Foe, and the
        // record around it stays open.
        var first = Chunk($"{TuningType},\"Moves\":3,\"Foe\":{{");
        File.WriteAllText(OverrideFile, first);
        _app.Launch();
        // Puts a sound file in the place of the damaged one, so that there is something new to
        // damage.
        _app.Get<ConfigService>().SaveCurrentConfigOnDevice();

        // Cutting the saved text after 20 characters leaves an unfinished record, which differs
        // from the first damage.
        var second = File.ReadAllText(OverrideFile)[..20];
        File.WriteAllText(OverrideFile, second);
        _app.Launch();

        // The first copy keeps the plain name and the second gets a number, so neither overwrites
        // the other.
        Assert.Equal(
            [first, second], [File.ReadAllText(OverrideFile + ".bad"), File.ReadAllText(OverrideFile + ".2.bad")]);
        Assert.Contains(
            $"a copy of it is kept beside it as {Path.GetFileName(OverrideFile)}.2.bad",
            Assert.Single(_app.Host.Log.Errors).Message,
            StringComparison.Ordinal);
    }

    [Fact]
    public void Folder_in_the_override_file_s_place_is_named_once()
    {
        // A folder at this path can be neither read nor written as a file, so both the launch and
        // the save run into it.
        Directory.CreateDirectory(OverrideFile);

        _app.Launch();
        Current.Moves = 20;
        _app.Get<ConfigService>().SaveCurrentConfigOnDevice();

        // The refused save has been foretold by the line that named the folder.
        Assert.Contains(OverrideFile, Assert.Single(_app.Host.Log.Errors).Message);
        // The edit to 20 never reached the disk, so the shipped 8 is back and the folder is
        // reported again, once for this launch.
        Assert.Equal(8, _app.Launch().Get<Tuning>().Moves);
        Assert.Contains(OverrideFile, Assert.Single(_app.Host.Log.Errors).Message);
    }

    [Fact]
    public void Saved_configuration_is_written_once_and_found_at_the_next_launch()
    {
        _app.Launch();
        Current.Moves = 20;
        _app.Get<ConfigService>().SaveCurrentConfigOnDevice();

        Assert.Equal(20, _app.Launch().Get<Tuning>().Moves);

        // Nothing has changed since the launch, so a save has nothing to write, and the file's
        // absence afterwards shows that it was not written.
        File.Delete(OverrideFile);
        _app.Get<ConfigService>().SaveCurrentConfigOnDevice();
        Assert.False(File.Exists(OverrideFile));
    }

    [Fact]
    public void Editor_neither_reads_nor_writes_the_override_file()
    {
        // This application has no shipped text, so 5 from the class is the value to expect, and 3
        // would mean that the file had been read.
        using var editor = new SampleApplication(typeof(Tuning)) { Platform = PlatformKind.Editor };
        var (path, text) = (editor.PathOf(Path.GetFileName(OverrideFile)), Chunk($"{TuningType},\"Moves\":3"));
        File.WriteAllText(path, text);

        editor.Launch().Get<ConfigService>().SaveCurrentConfigOnDevice();

        Assert.Equal((5, text), (editor.Get<Tuning>().Moves, File.ReadAllText(path)));
    }

    [Fact]
    public void Remote_values_apply_past_a_bad_list_and_in_any_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma and takes the point as a group separator, so 2.25 read by
        // this culture would come out as 225.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            _app.Launch();
            // The broken list and the list with a null are both refused, while the number sent
            // along with them is taken.
            _remote.Fetch(new() { ["minions"] = "[1,", ["moves"] = "12", ["names"] = "[null]" });
            Assert.Equal((12, 1.5f), (Current.Moves, Current.Speed));
            Assert.Equal(["Grim"], Current.Names);

            _remote.Fetch(new() { ["speed"] = "2.25" });
            Assert.Equal(2.25f, Current.Speed);
            Assert.Equal([1, 2], Current.Minions);
        }
        finally
        {
            // Put back even when an assertion fails, so that the German culture does not leak into
            // whatever runs next.
            CultureInfo.CurrentCulture = culture;
        }
    }

    // Each struck value is named with where it came from, and costs only itself: the value beside it still applies.
    [Theory]
    [InlineData("moves", "\"7\"")]
    [InlineData("moves", "7.5")]
    [InlineData("moves", "7.0")]
    [InlineData("moves", "7e0")]
    [InlineData("moves", "true")]
    [InlineData("moves", "[7]")]
    [InlineData("moves", "07")]
    [InlineData("moves", "0x7")]
    [InlineData("moves", "null")]
    [InlineData("moves", "7 7")]
    [InlineData("minions", "{}")]
    [InlineData("minions", "[1, 1.5]")]
    [InlineData("minions", "[1, \"2\"]")]
    [InlineData("names", "[\"Grim\", null]")]
    public void Remote_value_that_does_not_fit_is_named_with_its_source_and_costs_only_itself(string id, string text)
    {
        _app.Launch();
        // The whole entry is kept as text, so that a change to any property shows, not only to the
        // one being sent.
        var before = JsonConvert.SerializeObject(Current);

        _remote.Fetch(new() { [id] = text, ["speed"] = "2.25" });

        Assert.Equal(2.25f, Current.Speed);
        // Takes back the one change that was meant to happen, after which the entry must equal its
        // earlier text.
        Current.Speed = 1.5f;
        Assert.Equal(before, JsonConvert.SerializeObject(Current));
        var line = Assert.Single(_app.Host.Log.Entries, entry => entry.Level >= LogLevel.Warning).Message;
        Assert.Contains(_remote.Source, line);
        Assert.Contains($": {id} (", line);
    }

    [Fact]
    public void Configuration_that_cannot_be_loaded_ends_the_launch_with_a_message()
    {
        // Both classes claim the remote id "moves", so one fetched value would have two owners.
        using var app = new SampleApplication(typeof(Tuning), typeof(Rival))
        {
            ExtraBindings = container => container.Bind<IRemoteConfigProvider>(new Remote()),
        }.Launch();

        Assert.Contains("configuration could not be loaded", app.Host.Shell.FatalError);
        Assert.Equal(1, app.Host.Engine.Lifecycle.RequestedExitCode);
        Assert.Equal(ServiceState.Failed, app.Get<ConfigService>().State);
        // The failure stops the launch before the profile service gets ready, so no profile is in
        // use without a configuration.
        Assert.NotEqual(ServiceState.Ready, app.Get<ProfileService>().State);
    }

    [Theory]
    [InlineData(nameof(Tuning.Moves), "12", "12")]
    [InlineData(nameof(Tuning.Moves), "\"7\"", null)]
    [InlineData(nameof(Tuning.Moves), "99999999999", null)]
    [InlineData(nameof(Tuning.Day), "Friday", "5")]
    [InlineData(nameof(Tuning.Day), "friday", null)]
    [InlineData(nameof(Tuning.Day), "5", null)]
    [InlineData(nameof(Tuning.Title), "\"\"hello\"", "\"hello\"")]
    [InlineData(nameof(Tuning.Title), "", null)]
    [InlineData(nameof(Tuning.Minions), "[3]", "[3]")]
    [InlineData(nameof(Tuning.Minions), "null", null)]
    [InlineData(nameof(Tuning.Foe), " ", null)]
    public void Remote_text_is_read_by_the_type_of_its_property(string property, string text, string? expectedJson)
    {
        var parsed = ConfigService.TryParse(typeof(Tuning).GetProperty(property)!, text, out var value);

        // A refusal gives a null here, whereas a value parsed as null would give the word null, so
        // the two cannot be confused. Friday is expected as 5 because enums are serialized as
        // numbers by default.
        Assert.Equal(expectedJson, parsed ? JsonConvert.SerializeObject(value) : null);
    }

    /// <summary>
    /// Makes one chunk: a list with a single record, then a line of 55 marks that ends it. The
    /// members are put in unchecked, so a test can pass broken ones.
    /// </summary>
    private static string Chunk(string members) => $"[{{{members}}}]\n{new string('#', 55)}\n";

    private sealed class Tuning : ConfigEntry
    {
        [RemoteProperty("minions")]
        public List<int> Minions { get; set; } = [1, 2];

        [RemoteProperty("moves")]
        public int Moves { get; set; } = 5;

        [RemoteProperty("speed")]
        public float Speed { get; set; } = 1.5f;

        [RemoteProperty("names")]
        public List<string> Names { get; set; } = ["Grim"];

        public DayOfWeek Day { get; set; }

        public string Title { get; set; } = "";

        public Foe Foe { get; set; } = new();

        /// <summary>
        /// Declared as a plain object so that only the type name in the text could decide what is
        /// built, which lets the tests try classes that have no place in a configuration.
        /// </summary>
        public object? Anything { get; set; }
    }

    /// <summary>
    /// Shares its remote id with Tuning on purpose; giving it another one would take away the clash
    /// that its test needs.
    /// </summary>
    private sealed class Rival : ConfigEntry
    {
        [RemoteProperty("moves")]
        public int Moves { get; set; }
    }

    private class Foe;

    /// <summary>
    /// Adds no members, so nothing but its type name can tell it from a Foe.
    /// </summary>
    private sealed class Boss : Foe;

    private sealed class Remote : IRemoteConfigProvider
    {
        private Dictionary<string, string> _values = [];

        public event Action? OnFetch;

        public string Source => "the test service";

        public Dictionary<string, object> Defaults { get; private set; } = [];

        /// <summary>
        /// A key that was not fetched falls back to the caller's default.
        /// </summary>
        public object? GetValue(string key, object? defaultValue) => _values.GetValueOrDefault(key) ?? defaultValue;

        public void SetDefaults(Dictionary<string, object> defaults) => Defaults = defaults;

        /// <summary>
        /// The values replace the earlier ones entirely, and are in place before the event is
        /// raised, so a listener that asks for them at once gets the new ones. Without a listener
        /// they are only stored.
        /// </summary>
        public void Fetch(Dictionary<string, string> values)
        {
            _values = values;
            OnFetch?.Invoke();
        }
    }
}
