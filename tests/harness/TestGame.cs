using System.Text.RegularExpressions;
using Korvelin.Core;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Harness;

/// <summary>
/// The real game on a headless host, with a data folder of its own. An error that it logs fails whoever plays it,
/// at the latest on disposal, unless it was claimed with <see cref="TakeErrors"/>.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    // Nobody watches the splashes, so they pass in long frames.
    private const float BootFrameTime = 0.1f;

    private readonly TempFolder _folder = new();
    private readonly Func<HostServices, HostServices>? _configure;
    private bool _isModuleLoaded;

    private TestGame(Func<HostServices, HostServices>? configure, Action<string>? prepareFolder)
    {
        _configure = configure;
        prepareFolder?.Invoke(DataDirectory);
        Start(null);
    }

    /// <summary>The host of the current run; a relaunch replaces it.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    public string DataDirectory => _folder.Path;

    /// <summary>The clips that have started in this run, in order.</summary>
    public List<SoundType> Sounds { get; } = [];

    /// <summary>A first launch, before its first frame: the splashes and the consent are still to come.</summary>
    /// <param name="configure">Changes the seed, the language or the platform.</param>
    /// <param name="prepareFolder">Puts files into the data folder before the game starts.</param>
    public static TestGame Launch(
        Func<HostServices, HostServices>? configure = null, Action<string>? prepareFolder = null) =>
        new(configure, prepareFolder);

    /// <summary>A new player who has accepted the consent and has just reached the puzzle.</summary>
    public static TestGame FirstPlay(
        Func<HostServices, HostServices>? configure = null, Action<string>? prepareFolder = null) =>
        Launch(configure, prepareFolder).Boot(game => game.Get<CommonProfile>().Gdpr.Value = GdprState.Applied);

    /// <summary>A player past consent and tutorials, in the puzzle, with nothing open over the board.</summary>
    /// <param name="board">The stored board; without one, the seed deals it.</param>
    /// <param name="prepare">Changes the profile or the configuration, once loaded and before the puzzle opens.</param>
    public static TestGame Resume(
        int? health = null,
        int? day = null,
        int? moves = null,
        MergesState? board = null,
        Action<TestGame>? prepare = null,
        Func<HostServices, HostServices>? configure = null,
        Action<string>? prepareFolder = null) =>
        Launch(configure, prepareFolder).Boot(game =>
        {
            game.Get<CommonProfile>().Gdpr.Value = GdprState.Applied;
            var tutorial = game.Get<Profile.Tutorial>();
            foreach (var info in tutorial.AdditionalTutorials.Append(tutorial.MainTutorial))
                info.Completed = true;

            var session = game.Session;
            session.Health.Value = session.CastleHealth.Value = health ?? session.Health.Value;
            session.Day.Value = day ?? session.Day.Value;
            session.Moves.Value = moves ?? session.Moves.Value;
            session.State.Value = board;
            prepare?.Invoke(game);
        });

    /// <summary>Ends this run and starts another on the same data folder, up to the puzzle.</summary>
    /// <param name="quit">False ends the run as a kill would, with no last save.</param>
    /// <param name="whileClosed">Runs between the two runs, to tamper with files or the clock.</param>
    /// <param name="greet">Whether to let the pause popup greet the returning player, as it does in earnest.</param>
    public void Relaunch(bool quit = true, Action? whileClosed = null, bool greet = false)
    {
        Restart(quit, whileClosed);
        WaitForPuzzle(greet);
    }

    /// <summary>As <see cref="Relaunch"/>, but stops before the new run's first frame.</summary>
    public void Restart(bool quit = true, Action? whileClosed = null)
    {
        if (quit)
            Host.Engine.Lifecycle.Quit();
        Stop();
        whileClosed?.Invoke();
        Start(Host.Clock.UtcNow);
    }

    /// <summary>Hurries through the start-up until the saves have loaded, which is before any splash.</summary>
    public void WaitForProfile() => Hurry(() => Get<ProfileService>().State == ServiceState.Ready);

    /// <summary>Hurries through the start-up until the first module is on screen.</summary>
    /// <param name="greet">Whether to let the pause popup greet a returning player.</param>
    public void WaitForPuzzle(bool greet = true)
    {
        Hurry(() =>
        {
            Session.IsFirstAttemptInSession &= greet;
            return _isModuleLoaded;
        });

        // What the caller starts next must not take a hurried frame for its first.
        Step();
    }

    /// <summary>Does what ends the module, and steps until the next one is on screen.</summary>
    public void WaitForNextModule(Action cause)
    {
        _isModuleLoaded = false;
        cause();
        WaitUntil(() => _isModuleLoaded);
    }

    /// <summary>Does what makes the application start afresh within this run, and steps up to the puzzle.</summary>
    public void WaitForReload(Action cause)
    {
        var before = Get<IModuleHistory>();
        cause();
        WaitUntil(() => Get<IModuleHistory>() != before);
        Observe();
        WaitForPuzzle(greet: false);
    }

    /// <summary>The errors logged so far, which from now on no longer count as a failure.</summary>
    public IReadOnlyList<LogEntry> TakeErrors()
    {
        var errors = Host.Log.Errors;
        Host.Log.Clear();
        return errors;
    }

    public void Dispose()
    {
        using (_folder)
            Stop();
    }

    private TestGame Boot(Action<TestGame> prepareProfile)
    {
        try
        {
            WaitForProfile();
            prepareProfile(this);
            WaitForPuzzle(greet: false);
            return this;
        }
        catch
        {
            // The caller never gets to dispose of it, and the thread's next game needs the engine gone.
            Host.Dispose();
            _folder.Dispose();
            throw;
        }
    }

    private void Hurry(Func<bool> isDone)
    {
        var frameTime = Host.FrameTime;
        Host.FrameTime = BootFrameTime;
        Host.WaitUntil(isDone, description: "the start-up");
        Host.FrameTime = frameTime;
    }

    private void Start(DateTime? utcNow)
    {
        Host = new HeadlessHost(host =>
        {
            host = host with { DataDirectory = DataDirectory, Application = ZoradiGame.Info };
            return _configure?.Invoke(host) ?? host;
        });
        Host.Clock.UtcNow = utcNow ?? Host.Clock.UtcNow;
        DebugGame.Launch();
        if (Host.Engine.Lifecycle.RequestedExitCode is not null)
            Stop();
        Observe();
    }

    private void Observe()
    {
        _isModuleLoaded = false;
        Sounds.Clear();
        AudioSystem.Current.Mixer.Played += (clip, _) => Sounds.Add(Enum.Parse<SoundType>(clip.Name));
        Get<IModuleHistory>().OnModuleLoaded += () => _isModuleLoaded = true;
    }

    private void Stop()
    {
        Host.Dispose();
        // A collection written as text gives its type's name, such as List`1[...], which tells the reader nothing.
        var info = Host.Log.Entries.Where(entry => entry.Level == LogLevel.Info);
        if (info.FirstOrDefault(entry => TypeName().IsMatch(entry.Message)) is { } line)
            throw new InvalidOperationException($"The game logged a type's name where its values belong: {line}");
        if (TakeErrors() is [_, ..] errors)
            throw new InvalidOperationException(string.Join('\n', ["The game logged:", .. errors]));
    }

    [GeneratedRegex(@"`\d+\[")]
    private static partial Regex TypeName();
}
