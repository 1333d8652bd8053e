/*
 * Wires the puzzle scene together in the sequence that InstallBindings runs: cameras and game,
 * session flow, interface, tutorial, board, and at last the pieces with the night views. Construct
 * has to supply both configs and the session before that, because CreateGame and the later steps
 * read them. The session's state links the steps: CreateGame writes it, and BindShots counts its
 * pieces.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Composes the puzzle scene: restores or resets the stored game, and binds all that plays it.</summary>
public sealed partial class PuzzleInstaller : Component, IInstaller
{
    private const int FreshPiecesInPool = 10;
    private const int MergedPiecesInPool = 3;
    private const int MostIdlePieces = 10;

    private IMergesConfig _mergesConfig = null!;
    private WaveConfig _waveConfig = null!;
    private Profile.Session _session = null!;

    public required PuzzleStage Stage { get; init; }

    /// <summary>One template for every kind and level of piece.</summary>
    public required IReadOnlyList<Func<CellObject>> Cells { get; init; }

    public required BoardGround Ground { get; init; }

    public required MergeHelper MergeHelper { get; init; }

    public void Construct(IMergesConfig mergesConfig, WaveConfig waveConfig, Profile.Session session) =>
        (_mergesConfig, _waveConfig, _session) = (mergesConfig, waveConfig, session);

    /// <summary>Objects are initialized, and so subscribe to one another, in binding order.</summary>
    public void InstallBindings(Container container)
    {
        // One seed serves both the merge game and the wave controller.
        var seed = Engine.Random.Next(int.MaxValue);
        container.Bind(Stage.GameCamera, PuzzleToken.GameCameraId);
        container.Bind(Stage.UiCamera, PuzzleToken.UICameraId);
        container.Bind(Stage.MinNotificationPoint, PuzzleToken.MinNotificationPointId);
        container.Bind(CreateGame(seed));

        BindSessionFlow(container, seed);
        BindInterface(container);
        BindTutorial(container);
        BindBoard(container);
        // BindPieces is an argument here, so it runs first: the pieces' pools are bound before the
        // night views, which then take the samples to set up the shot pools.
        BindNightViews(container, BindPieces(container));
    }

    private MergesGame CreateGame(int seed)
    {
        // The defaults have to be in place before the boards are checked and the game is built
        // from the session.
        if (!_session.CanContinue)
            _session.SetCustomDefaultValues();

        // The board's size can be edited between two plays.
        _session.DropUnusableBoards();
        var game = new MergesGame(_mergesConfig, seed, _session.State.Value);
        // From here on the session holds the state that the game itself reports, whatever it held
        // before. BindShots relies on this when it reads the value without a null check.
        _session.State.Value = game.State;
        return game;
    }

    private void BindBoard(Container container)
    {
        container.Bind(MergeHelper);
        container.Bind(Stage.Board);
        container.Bind(Ground);
        container.BindCustomClass<MergesBoard>();
        container.BindCustomClass<MergesBackground>();
        container.BindCustomClass<InputNightController>();
        container.BindCustomClass<BoosterController>();
        container.BindCustomClass<TimeScaleController>();
        container.BindCustomClass<InputManager>();
        container.BindCustomClass<InputMovingController>();
        container.BindCustomClass<InputHelpingController>();
        container.BindCustomClass<InputOperationController>();
        container.BindCustomClass<CellsFactory>();
        container.BindCustomClass<CellsContainer>();
    }

    /// <returns>An inactive sample of each template, which tells its kind, level and projectile.</returns>
    private List<CellObject> BindPieces(Container container)
    {
        var group = CreatePoolGroup("Cells-Pool");
        List<CellObject> samples = [];
        foreach (var template in Cells)
        {
            // A template is only a function, so its level can't be read until a piece has been
            // made from it. Level 0 starts with ten pieces in its pool, and a higher level with
            // three.
            var sample = SceneObject.Instantiate(template, group.Owner, active: false);
            var pool = new CellsPool
            {
                Template = template,
                InitialSize = sample.Level == 0 ? FreshPiecesInPool : MergedPiecesInPool,
                MaxSize = MostIdlePieces,
                Group = group,
            };
            container.Bind(sample);
            container.BindPool(pool, sample.Id);
            samples.Add(sample);
        }

        return samples;
    }

    /// <summary>
    /// Makes a new group at each call and doesn't look for one of the same name, so a family of
    /// pools should call it once and share the result.
    /// </summary>
    private Transform CreatePoolGroup(string name) => new SceneObject(name, Owner).Transform;
}
