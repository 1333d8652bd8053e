using System.Text;
using Korvelin.Utilities;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvelin.Core;

/// <summary>Fills the profile sections from their files at launch, and writes them back whenever asked.</summary>
/// <remarks>It waits for the remote values because sections compute their defaults from the configuration.</remarks>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(UserId))]
[RequireService(typeof(IRemoteConfigProvider), atleastOne: false)]
public sealed class ProfileService : Service
{
    // The game writes no references between records, so a file that holds one has them as plain members.
    // No depth is too deep for a text that is JSON: the reader's limit would end the read.
    private readonly JsonSerializerSettings _settings = new()
    {
        ContractResolver = ContractResolver.Saves,
        MetadataPropertyHandling = MetadataPropertyHandling.Ignore,
        MaxDepth = null,
    };

    // Damaged files of which no copy could be kept yet: each is replaced only once its copy is safe.
    private readonly HashSet<ProfileSection> _damaged = [];
    private UserId _userId = null!;
    private CommonProfile _common = null!;
    private List<ProfileSection> _sections = null!;
    private List<IProfileSaveRaiser> _profileSaveRaisers = null!;
    private string? _directoryName;

    public static string ProfilesDirectory => Path.Combine(Engine.Current.Host.DataDirectory, "profiles");

    protected override string FatalFailureMessage => "Your saved game could not be opened.";

    public void Construct(
        UserId userId, List<ProfileSection> sections, List<IProfileSaveRaiser> profileSaveRaisers, CommonProfile common)
    {
        _userId = userId;
        _sections = sections;
        _profileSaveRaisers = profileSaveRaisers;
        _common = common;
    }

    /// <summary>Writes one section, or all for null. A failure is logged and leaves that section's old file.</summary>
    public void Save(ProfileSection? sectionToSave)
    {
        if (sectionToSave is null)
            _sections.ForEach(Write);
        else
            Write(sectionToSave);
    }

    protected override Flow InitializeAsync()
    {
        _directoryName = DirectoryOf(_userId.Id);
        if (Engine.InEditor)
            _settings.Formatting = Formatting.Indented;
        if (FileInPlaceOf(_directoryName) is { } file)
        {
            PlayerFiles.ReportInTheWay(
                $"{file} is a file where the saves' folder belongs, so the game starts afresh, and cannot save until " +
                "that file is moved away.",
                _sections.Select(PathOf));
        }

        // What each file that was there could not give whole, by its section.
        Dictionary<ProfileSection, List<string>> damaged = [];
        HashSet<ProfileSection> lost = [];
        foreach (var section in _sections)
        {
            if (Load(section) is not { } losses)
                lost.Add(section);
            else if (losses.Count > 0)
                damaged[section] = losses;
            section.OnSaveRequested += Save;
        }

        // A mend is a loss like any other: whatever loading changes of what a file held, the game never wrote.
        foreach (var section in _sections)
        {
            var read = lost.Contains(section) ? null : Snapshot(section);
            section.SectionLoaded();
            if (read is not null && MendsOf(read, Snapshot(section)) is { Count: > 0 } mends)
            {
                if (!damaged.TryGetValue(section, out var losses))
                    damaged[section] = losses = [];
                losses.AddRange(mends);
            }
        }

        foreach (var (section, losses) in damaged)
        {
            ReportDamaged(section, losses);
            lost.Add(section);
        }

        // Damage to one file must not cost what another remembers, so each of the lost asks the others.
        foreach (var section in lost)
            section.ReconcileWithOthers(lost);
        foreach (var raiser in _profileSaveRaisers)
            raiser.OnProfileSectionChanged += Save;

        if (_common.FirstOpen == default)
            _common.FirstOpen = Time.UtcNow;
        _common.Session.Grow(1);
        Save(null);
        return Flow.Completed;
    }

    protected override void Terminate()
    {
        foreach (var section in _sections)
            section.OnSaveRequested -= Save;
        foreach (var raiser in _profileSaveRaisers)
            raiser.OnProfileSectionChanged -= Save;
        base.Terminate();
    }

    // The id may come from an outside service, and must not be able to steer the files anywhere else.
    private static string DirectoryOf(string? userId)
    {
        if (string.IsNullOrWhiteSpace(userId) || userId == "." || userId.Contains("..", StringComparison.Ordinal) ||
            userId.IndexOfAny(['/', '\\', ':', .. Path.GetInvalidFileNameChars()]) >= 0)
        {
            throw new InvalidOperationException($"The user id \"{userId}\" can't name a profile folder.");
        }

        return Path.Combine(ProfilesDirectory, userId);
    }

    // The nearest of the folder and those above it that is a file, if any.
    private static string? FileInPlaceOf(string folder)
    {
        for (var path = folder; path is not null && !Directory.Exists(path); path = Path.GetDirectoryName(path))
        {
            if (File.Exists(path))
                return path;
        }

        return null;
    }

    private string PathOf(ProfileSection section) => Path.Combine(
        _directoryName ?? throw new InvalidOperationException("The profile has not been loaded yet."),
        $"{section.Name}.json");

    /// <returns>Null for a section that had no file; otherwise what its file lost, if anything.</returns>
    private List<string>? Load(ProfileSection section)
    {
        var path = PathOf(section);
        if (!File.Exists(path))
        {
            // A folder, say, in the file's place: each save will fail on it until someone moves it.
            if (Path.Exists(path))
            {
                PlayerFiles.ReportInTheWay(
                    $"{path} is not a file, so the game starts what it held afresh, and cannot save it until that " +
                    "is moved away.",
                    path);
            }

            section.SetCustomDefaultValues();
            return null;
        }

        var losses = new ReadLosses(section);
        try
        {
            var json = JsonPrefix.Read(ReadText(path, losses), losses);
            Populate(section, json, losses);
            foreach (var loss in section.FindLosses())
                losses.Note(loss);
            if (losses.Items.Count > 0)
            {
                // A damaged file must leave no less than a missing one: what it does not hold takes a missing
                // file's values, and what it does hold is read over them again. A record that it held in part takes
                // a missing file's whole, as its members belong together.
                section.SetCustomDefaultValues();
                var missing = Snapshot(section);
                var again = new ReadLosses(section);
                Populate(section, json, again);
                var records = again.StruckRecords.Select(member => missing.Property(member)).OfType<JProperty>();
                Populate(section, new JObject(records), new ReadLosses(section));
            }
        }
        catch (Exception error)
        {
            // The disk's refusal, or a value that a member refused in a way of its own.
            losses.Note($"what it could not read past: {error}");
            section.SetCustomDefaultValues();
        }

        return [.. losses.Items];
    }

    /// <summary>Fills the section from a text that is JSON, going on past every value that it cannot take.</summary>
    private void Populate(ProfileSection section, JToken? json, ReadLosses losses)
    {
        if (json is not JObject record)
        {
            losses.Note(json is null ? "no record" : $"a {json.Type} in place of the record");
            return;
        }

        ContractResolver.Saves.TakeOutTwins(record, section.GetType(), losses.Note);
        var settings = new JsonSerializerSettings(_settings) { Context = losses.Context, Error = losses.Skip };
        using var reader = record.CreateReader();
        JsonSerializer.Create(settings).Populate(reader, section);
        section.SettleAfterRead();
    }

    private JObject Snapshot(ProfileSection section) => JObject.FromObject(section, JsonSerializer.Create(_settings));

    // Each value that differs, with what the file held and what the loading made of it. The two are walked side by
    // side, as a map's keys can be any text, which a path could not always lead back to.
    private static List<string> MendsOf(JToken read, JToken loaded)
    {
        List<string> mends = [];
        Compare(read, loaded);
        return mends;

        void Compare(JToken before, JToken after)
        {
            switch (before, after)
            {
                case (JObject first, JObject second):
                    var names = first.Properties().Concat(second.Properties()).Select(member => member.Name);
                    foreach (var name in names.Distinct())
                        CompareMember(first, second, name);
                    break;
                case (JArray first, JArray second) when first.Count == second.Count:
                    for (var index = 0; index < first.Count; index++)
                        Compare(first[index], second[index]);
                    break;
                default:
                    if (!JToken.DeepEquals(before, after))
                        mends.Add($"{Where(before)}: {Shown(before)}, mended to {Shown(after)}");
                    break;
            }
        }

        void CompareMember(JObject first, JObject second, string name)
        {
            if (first.Property(name) is { } held && second.Property(name) is { } kept)
                Compare(held.Value, kept.Value);
            else
                mends.Add($"{Where(first)}, {name}: {Shown(first[name])}, mended to {Shown(second[name])}");
        }

        static string Where(JToken token) => token.Path.Length > 0 ? token.Path : "the record";

        static string Shown(JToken? value) => value?.ToString(Formatting.None) ?? "nothing";
    }

    private void ReportDamaged(ProfileSection section, List<string> losses)
    {
        // The copy is taken at once, so that the line can say where it is, and no later damage can take its place.
        var path = PathOf(section);
        var kept = PlayerFiles.TryKeep(path, out var refusal);
        if (kept is null)
            _damaged.Add(section);
        var copy = kept is null
            ? $"and no copy of it could be kept ({refusal}), so it is left as it is until one can be"
            : $"so a copy of it is kept beside it as {Path.GetFileName(kept)}";
        PlayerFiles.ReportDamage(
            path,
            $"{path} could not be read whole, {copy}. The game goes on with what could be read of it, and takes " +
            "the rest from the other files or starts it afresh.",
            new InvalidDataException($"It lost {string.Join("; ", losses)}."),
            foretellsRefusals: kept is null);
    }

    // The saves are always written as UTF-8, so a byte that is not UTF-8 is damage; what stands around it can still
    // be read. A text editor may have put a mark before it.
    private static string ReadText(string path, ReadLosses losses)
    {
        var bytes = File.ReadAllBytes(path);
        try
        {
            return StrictUtf8.Decode(bytes);
        }
        catch (DecoderFallbackException)
        {
            losses.Note("a byte that is not UTF-8");
            return Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
        }
    }

    private void Write(ProfileSection section)
    {
        try
        {
            var text = JsonConvert.SerializeObject(section, _settings);
            if (PlayerFiles.TryWrite(PathOf(section), text, keepOld: _damaged.Contains(section)))
                _damaged.Remove(section);
        }
        catch (Exception exception)
        {
            LogException(exception);
        }
    }
}
