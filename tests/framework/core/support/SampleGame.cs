/*
 * Runs a game whose one level restarts whenever it yields a result, and writes its progress to
 * Story as plain lines that tests compare or wait for. BuildLevel makes the scene, whose installer
 * binds itself and so takes part in the level's start and end. On beginning, the level publishes
 * its token through the game, which gives a test the handle of the current round.
 */
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Core;

/// <summary>Plays one empty level over and over, and notes what happens.</summary>
internal sealed class SampleGame : BaseApp
{
    public const string Level = "Level";

    public List<string> Story { get; } = [];

    public LevelToken Token { get; private set; } = null!;

    public static void BuildLevel()
    {
        var root = new SceneObject(Level).With(new Camera());
        root.Add(new SceneContext { Installers = { root.Add(new LevelInstaller()) } });
    }

    protected override void StartGame()
    {
        // Subscribed before the loop starts, so the first load is noted too.
        OnModuleLoaded += () => Story.Add("loaded");
        PlayForEver().Forget();
    }

    private async Flow PlayForEver()
    {
        while (true)
            Story.Add($"result {(await PlayModule<LevelToken, string>(Level, "hard")).Result}");
    }

    public sealed class LevelToken : ModuleToken<int>;

    private sealed class LevelInstaller : Component, IInstaller, IBeginable, IDisposable
    {
        private SampleGame _game = null!;
        private LevelToken? _token;
        private string? _difficulty;
        private CancellationToken _cancellation;

        public void Construct(SampleGame game, LevelToken token, string difficulty, CancellationToken cancellation) =>
            (_game, _token, _difficulty, _cancellation) = (game, token, difficulty, cancellation);

        public void InstallBindings(Container container) => container.BindInterfaces(this);

        public void Begin()
        {
            _game.Token = _token!;
            _game.Story.Add($"begin {_difficulty}");
            // Adds a line to the story if the level's token is cancelled.
            _cancellation.Register(() => _game.Story.Add("cancelled"));
        }

        /// <summary>
        /// Records how opaque the loading screen is at this moment; with no loading screen the line
        /// ends after "cover ".
        /// </summary>
        public void Dispose() => _game.Story.Add($"disposed under cover {_game.Loading?.Alpha}");
    }
}
