using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlatformLog = Korvelin.Platform.Log;

namespace Korvelin.Core;

/// <summary>Lays the local override file and the remote values over the bound entries, in place.</summary>
[RequireService(typeof(LocalizationService))]
[RequireService(typeof(UserId))]
public sealed class ConfigService : Service, IDebugEntry
{
    /// <summary>The id of the shipped configuration text.</summary>
    public const string InjectId = "ConfigService.InjectId";

    private List<ConfigEntry> _current = null!;
    private string _original = null!;
    private ConfigFormat _format = null!;
    private IRemoteConfigProvider? _remote;
    private IConfigEditor? _editor;
    private string? _saved;

    // Set while the override file holds what could not be read or used, and no copy of it could be kept yet: it is
    // replaced only once its copy is safe.
    private bool _damaged;

    public IReadOnlyList<ConfigEntry> Entries => _current;

    protected override string LogTag => "Config";

    protected override string FatalFailureMessage => "The game's configuration could not be loaded.";

    private static bool UsesOverrideFile => !Engine.InEditor;

    public static string GetPathToLocalConfig()
    {
        var host = Engine.Current.Host;
        var (_, identifier, version) = host.Application;
        return Path.Combine(host.DataDirectory, $"{identifier}-{version}-config.json");
    }

    public static IEnumerable<PropertyInfo> GetRemoteProperties(ConfigEntry entry) =>
        entry.GetType().GetProperties().Where(property => property.IsDefined(typeof(RemotePropertyAttribute)));

    public static bool TryParse(PropertyInfo property, string text, [NotNullWhen(true)] out object? value) =>
        (value = RemoteValueParser.Parse(text, property.PropertyType, out _)) is not null;

    public void Construct(
        List<ConfigEntry> current,
        [Inject(Id = InjectId)] string original,
        ConfigFormat format,
        [Inject(Optional = true)] IRemoteConfigProvider? remote)
    {
        _current = current;
        _original = original;
        _format = format;
        _remote = remote;
    }

    public void SaveCurrentConfigOnDevice()
    {
        var text = _format.Serialize(_current, Formatting.Indented);
        if (text == _saved || !UsesOverrideFile)
            return;

        if (PlayerFiles.TryWrite(GetPathToLocalConfig(), text, keepOld: _damaged))
            (_saved, _damaged) = (text, false);
    }

    /// <summary>Drops the override file and restores every entry that the shipped text holds.</summary>
    public void ResetCurrentConfigToDefault()
    {
        if (PlayerFiles.TryDelete(GetPathToLocalConfig(), keepOld: _damaged))
            _damaged = false;
        LogIfFails(() =>
        {
            // Written out in full first, so that properties the shipped text leaves at their defaults go back too.
            _format.Populate(_format.Serialize(_format.Deserialize(_original), Formatting.None), _current);

            // Held as the restored entries would be written, so that the save which follows the button's own click
            // finds nothing new and leaves the override file gone.
            _saved = _format.Serialize(_current, Formatting.Indented);
        });
    }

    public void Construct([Inject(Optional = true)] IConfigEditor? editor) => _editor = editor;

    public DebugEntryResult Draw(Prefs prefs)
    {
        if (Gui.Button(nameof(ResetCurrentConfigToDefault)))
            ResetCurrentConfigToDefault();
        _editor?.DrawAllEntries(prefs, _current);
        if (Gui.Changed)
            SaveCurrentConfigOnDevice();
        return DebugEntryResult.Nothing;
    }

    /// <summary>Hands the provider the current value of every remote property, as its default.</summary>
    public void SetRemoteDefaults() => _remote?.SetDefaults(
        AllRemoteProperties().ToDictionary(found => found.Id, found => found.Property.GetValue(found.Entry)!));

    /// <summary>
    /// Lays the provider's values over the entries. A value that cannot be read, or that the game cannot run on,
    /// leaves its property be and costs only itself; those are named together in one line with their source.
    /// </summary>
    public void OnFetchFromRemote()
    {
        if (_remote is null)
            return;

        List<string> refused = [];
        foreach (var (id, entry, property) in AllRemoteProperties())
        {
            var before = property.GetValue(entry);
            var given = _remote.GetValue(id, before);

            // The provider has no value of its own for it.
            if (ReferenceEquals(given, before))
                continue;

            var text = Convert.ToString(given, CultureInfo.InvariantCulture);
            if (RemoteValueParser.Parse(text ?? "", property.PropertyType, out var why) is not { } value)
            {
                refused.Add($"{id} ({why})");
                continue;
            }

            // A null where the entry admits none is as unreadable as any other value that does not fit.
            property.SetValue(entry, value);
            var unusable = _format.FindRefusedNull(entry) is { } path ? $"a null as {path}, which admits none"
                : FindUnusable() is { } unfit ? $"the game cannot run on its {unfit.Name} with it"
                : null;
            if (unusable is null)
                continue;
            property.SetValue(entry, before);
            refused.Add($"{id} ({unusable})");
        }

        // The game never writes these values back, so they stand, and are told again, until whoever set them mends
        // them.
        if (refused.Count > 0)
        {
            PlatformLog.Warning(
                $"{_remote.Source} holds values that the game cannot take, so it goes on without them until they " +
                $"are mended: {string.Join("; ", refused)}.");
        }
    }

    protected override Flow InitializeAsync()
    {
        var path = GetPathToLocalConfig();
        if (UsesOverrideFile && File.Exists(path))
            ApplyOverrideFile(path);
        else if (UsesOverrideFile && Path.Exists(path))
        {
            PlayerFiles.ReportInTheWay(
                $"{path} is not a file, so the configuration is read without it, and cannot be saved until that " +
                "is moved away.",
                path);
        }

        if (_remote is not null)
        {
            _remote.OnFetch += OnFetchFromRemote;
            SetRemoteDefaults();
        }

        return Flow.Completed;
    }

    protected override void Terminate()
    {
        _remote?.OnFetch -= OnFetchFromRemote;
        base.Terminate();
    }

    private void ApplyOverrideFile(string path)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            PlayerFiles.ReportDamage(
                path, $"{path} could not be read, so the configuration is read without it: {error.Message}");
            return;
        }

        var before = _format.Serialize(_current, Formatting.None);
        var laying = TryPopulate(bytes, before);
        var (going, struck, unusable) = TakeBackWhatCannotRun(laying.Laid, before);
        if (laying.IsWhole && struck is null && unusable is null)
        {
            _saved = StrictUtf8.Decode(bytes);
            return;
        }

        // A file the game cannot run on is still somebody's work, so it is kept like a damaged one.
        var kept = PlayerFiles.TryKeep(path, out var refusal);
        _damaged = kept is null;
        var copy = kept is null
            ? $"no copy of it could be kept ({refusal}), so it is left as it is until one can be"
            : $"a copy of it is kept beside it as {Path.GetFileName(kept)}";
        var fact = (laying.IsWhole, struck?.With ?? unusable) switch
        {
            (_, null) => "could not be read whole",
            (true, _) => "holds what the game cannot run on",
            (false, _) => "could not be read whole, and holds what the game cannot run on",
        };
        var outcome = (struck, unusable) switch
        {
            (_, { } whole) => $"The game goes on without it until its {whole.Name} is mended.",
            ({ Entry: var entry, With: var with }, _) =>
                $"The game goes on without its {entry.Name}"
                + (with == entry ? "" : $", with which its {with.Name} cannot be run")
                + (going.Count == 0 ? "; the file holds nothing else."
                    : laying.IsWhole ? ", and with the rest of it." : ", and with the rest of it that could be read."),
            _ when going.Count > 0 => "The game goes on with the parts of it that could be read.",
            _ => "The game goes on without any of it.",
        };
        var cause = laying.Faults switch
        {
            [] => null,
            [var only] => only,
            var all => new AggregateException(all),
        };
        var level = laying.IsWhole ? LogLevel.Warning : LogLevel.Error;
        PlayerFiles.ReportDamage(path, $"{path} {fact}, so {copy}. {outcome}", cause, level, _damaged);

        // Once its copy is safe, a damaged file keeps the entries that the game goes on with, as it gave them, so that
        // the next launch finds it whole and what it leaves out still takes the shipped values. One that the game
        // cannot run on even without any single entry stays as it is, for whoever wrote it to mend.
        if (!_damaged && unusable is null)
        {
            var text = ConfigFormat.Serialize(going);
            if (PlayerFiles.TryWrite(path, text, keepOld: false))
                _saved = text;
        }
    }

    /// <summary>
    /// Takes back the fewest laid entries that leave a configuration the game can run on: the entry that it cannot
    /// run on, if the file gave it, or else any one entry without which it can. Where no single entry mends it, the
    /// whole file is taken back.
    /// </summary>
    /// <returns>
    /// The laid entries that the game goes on with; the one taken back, with the entry that it could not run on; and,
    /// where the whole file was taken back, that entry.
    /// </returns>
    private (IReadOnlyList<(Type Type, JObject Json)> Going, (ConfigEntry Entry, ConfigEntry With)? Struck,
        ConfigEntry? Unusable) TakeBackWhatCannotRun(IReadOnlyList<(Type Type, JObject Json)> laid, string before)
    {
        if (FindUnusable() is not { } unusable)
            return (laid, null, null);

        // The entry that fails its check is the likeliest cause, so it is tried first. But a value of one entry can
        // fail the check of another, as a board too small fails the lessons', so each of the others is tried too.
        var suspects = laid.OrderByDescending(entry => entry.Type == unusable.GetType()).ToList();
        foreach (var suspect in suspects)
        {
            List<(Type Type, JObject Json)> rest = [.. laid.Where(entry => entry != suspect)];
            _format.Populate(before, _current);
            _format.Populate(ConfigFormat.Serialize(rest), _current);
            if (FindUnusable() is null)
                return (rest, (_current.First(entry => entry.GetType() == suspect.Type), unusable), null);
        }

        _format.Populate(before, _current);
        return ([], null, unusable);
    }

    // A file that the reader chokes on is as damaged as one that it refuses. What it laid before it choked is taken
    // back, so that the game goes on without any of it.
    private Laying TryPopulate(byte[] bytes, string before)
    {
        try
        {
            return _format.Populate(bytes, _current);
        }
        catch (Exception error)
        {
            _format.Populate(before, _current);
            return new Laying([], [error]);
        }
    }

    private ConfigEntry? FindUnusable() => _current.Find(entry => !entry.IsUsableWith(_current));

    private IEnumerable<(string Id, ConfigEntry Entry, PropertyInfo Property)> AllRemoteProperties() =>
        from entry in _current
        from property in GetRemoteProperties(entry)
        select (property.GetCustomAttribute<RemotePropertyAttribute>()!.Id, entry, property);

    private void LogIfFails(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            LogException(exception);
        }
    }
}
