using System.Text;
using Korvelin.Utilities;
using Newtonsoft.Json;

namespace Korvelin.Core;

/// <summary>Fills the profile sections from their files at launch, and writes them back whenever asked.</summary>
/// <remarks>It waits for the remote values because sections compute their defaults from the configuration.</remarks>
[RequireService(typeof(ConfigService))]
[RequireService(typeof(UserId))]
[RequireService(typeof(IRemoteConfigProvider), atleastOne: false)]
public sealed class ProfileService : Service
{
    // A file holding more than the one object cannot be read whole either.
    private readonly JsonSerializerSettings _settings =
        new() { ContractResolver = ContractResolver.Saves, CheckAdditionalContent = true };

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

    /// <returns>Whether the section's file was there and held the whole of its record.</returns>
    private bool Load(ProfileSection section)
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
            return false;
        }

        string? text = null;
        try
        {
            text = ReadText(path);
            Populate(section, text);
            return true;
        }
        catch (Exception damage)
        {
            // A damaged file must leave no less than a missing one: what it does not hold takes a missing file's
            // values, and what it does hold is read over them again, as far as it can be read.
            section.SetCustomDefaultValues();
            if ((text ?? LooseText(path)) is { } readable)
                TryPopulate(section, readable);
            ReportDamaged(section, path, damage);
            return false;
        }
    }

    private void Populate(ProfileSection section, string text)
    {
        var losses = new ReadLosses();
        _settings.Context = losses.Context;
        _settings.Error = losses.NoteMissingMember;
        try
        {
            JsonConvert.PopulateObject(text, section, _settings);
        }
        finally
        {
            (_settings.Context, _settings.Error) = (default, null);
        }

        var lost = losses.Items.Concat(section.FindLosses()).ToList();
        if (lost.Count > 0)
            throw new InvalidDataException($"It lost {string.Join("; ", lost)}.");
    }

    private void TryPopulate(ProfileSection section, string text)
    {
        try
        {
            Populate(section, text);
        }
        catch (Exception again)
        {
            // The damage that the first read met, and reported below.
            Engine.Current.Logger.Write(LogLevel.Info, $"{section.Name} was read again up to: {again.Message}");
        }
    }

    private void ReportDamaged(ProfileSection section, string path, Exception damage)
    {
        // The copy is taken at once, so that the line can say where it is, and no later damage can take its place.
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
            damage,
            foretellsRefusals: kept is null);
    }

    // The saves are always written as UTF-8, so a byte that is not UTF-8 is damage.
    private static string ReadText(string path) => StrictUtf8.ReadAllText(path);

    // What stands around a byte that is not UTF-8 can still be read. A text editor may have put a mark before it.
    private static string? LooseText(string path)
    {
        try
        {
            return Encoding.UTF8.GetString(File.ReadAllBytes(path)).TrimStart('\uFEFF');
        }
        catch (Exception error) when (FileErrors.Covers(error))
        {
            return null;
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
