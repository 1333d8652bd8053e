using Newtonsoft.Json;

namespace Korvelin.Core;

/// <summary>Fills the profile sections from their files at launch, and writes them back whenever asked.</summary>
/// <remarks>It waits for the remote values because sections compute their defaults from the configuration.</remarks>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(UserId))]
[RequireService(typeof(IRemoteConfigProvider), atleastOne: false)]
public sealed class ProfileService : Service
{
    private const string DamagedSuffix = PlayerFiles.DamagedSuffix;

    // A file holding more than the one object cannot be read whole either.
    private readonly JsonSerializerSettings _settings =
        new() { ContractResolver = ContractResolver.Shared, CheckAdditionalContent = true };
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

        HashSet<ProfileSection> lost = [];
        foreach (var section in _sections)
        {
            if (!Load(section))
                lost.Add(section);
            section.OnSaveRequested += Save;
        }

        foreach (var section in _sections)
            section.SectionLoaded();
        // Damage to one file must not cost what another remembers, so each of the lost asks the others.
        foreach (var section in lost)
            section.ReconcileWithOthers(lost);
        foreach (var raiser in _profileSaveRaisers)
            raiser.OnProfileSectionChanged += Save;

        if (_common.FirstOpen == default)
            _common.FirstOpen = Time.UtcNow;
        _common.Session.Value++;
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

    private string PathOf(ProfileSection section) => Path.Combine(
        _directoryName ?? throw new InvalidOperationException("The profile has not been loaded yet."),
        $"{section.Name}.json");

    /// <returns>Whether the section's file was there and was read whole.</returns>
    private bool Load(ProfileSection section)
    {
        var path = PathOf(section);
        if (!File.Exists(path))
        {
            // A folder, say, in the file's place: each save will fail on it until someone moves it.
            if (Path.Exists(path))
                LogException(new InvalidDataException($"{path} is not a file, so {section.Name} starts afresh."));
            section.SetCustomDefaultValues();
            return false;
        }

        try
        {
            JsonConvert.PopulateObject(ReadText(path), section, _settings);
            return true;
        }
        catch (Exception exception)
        {
            var name = Path.GetFileName(path);
            LogException(new InvalidDataException(
                $"{name} could not be read whole, and will be kept as {name}{DamagedSuffix}.", exception));
            _damaged.Add(section);
            return false;
        }
    }

    // The saves are always written as UTF-8, so a byte that is not UTF-8 is damage.
    private static string ReadText(string path) => StrictUtf8.ReadAllText(path);

    private void Write(ProfileSection section)
    {
        try
        {
            // A file that could not be read is replaced only once a copy of it is safe.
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
