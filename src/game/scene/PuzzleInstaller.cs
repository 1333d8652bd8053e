/*
 * Readies the stored session for play, then registers the scene's objects and controllers in the
 * container. Construct supplies the rules and the session, and the scene builder supplies the
 * parts already built. InstallBindings first makes the game, which settles the session, and then
 * calls one Bind method for each area. The order of those calls is part of the behaviour, since it
 * is also the order in which objects are initialized.
 */
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Composes the puzzle scene: restores or resets the stored game, and binds all that plays it.</summary>
public sealed partial class PuzzleInstaller : Component, IInstaller
{
    private IMergesConfig _mergesConfig = null!;
    private WaveConfig _waveConfig = null!;
    private Profile.Session _session = null!;

    public required PuzzleStage Stage { get; init; }

    public required NightScene Night { get; init; }

    public required BoardGround Ground { get; init; }

    public required MergeHelper MergeHelper { get; init; }

    /// <summary>The overlay that the tutorial shares with the boosters.</summary>
    public required InputCellLocker CellLocker { get; init; }

    public required UiCellsConfig CellsConfig { get; init; }

    /// <summary>
    /// Must run before InstallBindings: CreateGame reads the rules and the session, and the pools
    /// read the wave settings and the session.
    /// </summary>
    public void Construct(IMergesConfig mergesConfig, WaveConfig waveConfig, Profile.Session session) =>
        (_mergesConfig, _waveConfig, _session) = (mergesConfig, waveConfig, session);

    /// <summary>Objects are initialized, and so subscribe to one another, in binding order.</summary>
    public void InstallBindings(Container container)
    {
        // Drawn once for each installation and given to both the game and the WaveController, so
        // the board and the waves start from the same number.
        var seed = Engine.Random.Next(int.MaxValue);
        // Both cameras have the same type, so only the id tells them apart.
        container.Bind(Stage.GameCamera, PuzzleToken.GameCameraId);
        container.Bind(Stage.UiCamera, PuzzleToken.UICameraId);
        container.Bind(Night.Explosion, PuzzleToken.ExplosionEffectId);
        container.Bind(Stage.MinNotificationPoint, PuzzleToken.MinNotificationPointId);
        // Comes before BindPools, which sizes its pools by the session's day, bonus cards and
        // board. Before this call those may still be the values of a game that cannot go on.
        container.Bind(CreateGame(seed));

        BindSessionFlow(container, seed);
        BindInterface(container);
        // Comes before BindBoard, so that TutorialManager is initialized by the time the board
        // starts the tutorial.
        BindGuidance(container);
        BindBoard(container);
        BindPools(container);
        BindCastleParts(container);
        // Registers only the recipe: the indicator is built when the container runs it, with the
        // number of rows set at that time.
        container.BindLazy(() => BossIndicatorBuilder.Build(Stage.Board.WaveContainer.Owner, _mergesConfig.Rows));
    }

    /// <summary>
    /// Settles the session in three steps: a game that cannot continue is replaced by default
    /// values, boards that cannot be used are dropped, and the game is made from whatever board is
    /// left.
    /// </summary>
    private MergesGame CreateGame(int seed)
    {
        if (!_session.CanContinue)
            _session.SetCustomDefaultValues();

        // The board's size can be edited between two plays.
        _session.DropUnusableBoards();
        var game = new MergesGame(_mergesConfig, seed, _session.State.Value);
        // The session may have held no board, after a reset or a drop, so it is given the one that
        // the game plays. BindShots later counts the pieces on it without a null check.
        _session.State.Value = game.State;
        return game;
    }

    private void BindSessionFlow(Container container, int seed)
    {
        // First of all, so that every other listener to a night's end finds its outcome in the session.
        container.BindCustomClass<SessionController>();
        container.BindCustomClass<ResultController>();
        container.BindCustomClass<AudioController>();
        container.BindCustomClass<CustomAdjustEvents>();
        container.BindCustomClass<AccelerateNightController>();
        // Made by hand, as it needs the seed, while its neighbours are registered by type alone.
        container.BindCustomClass(new WaveController(seed));
        container.BindCustomClass<DragonFlock>();
        container.BindCustomClass<ShootingPieces>();
        container.BindCustomClass<CastleController>();
        container.BindCustomClass<OfferController>();
        // The night scene has already built this one, so the instance itself is bound, under its
        // interfaces as well as its own type.
        container.BindInterfacesAndSelf(Night.Controller);
        container.BindCustomClass<NightAudio>();
    }

    private void BindGuidance(Container container)
    {
        container.Bind(CellLocker);
        container.Bind(MergeHelper);
        container.BindCustomClass<TutorialAnimationController>();
        container.BindCustomClass<StepFactory>();
        container.BindCustomClass<TutorialManager>();
    }

    private void BindBoard(Container container)
    {
        container.Bind(Stage.Board);
        container.Bind(Ground);
        container.Bind(CellsConfig);
        container.Bind(Night.Ballista);

        // The board shows its pieces and starts the tutorial as it initializes, so the interface comes before it.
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

    /// <summary>
    /// Finds the parts by searching the scene, so they must have been built by now. The search
    /// takes in inactive ones, because a part hidden at this moment would otherwise be missing from
    /// the container.
    /// </summary>
    private void BindCastleParts(Container container)
    {
        foreach (var part in Owner.Scene.FindComponentsOfType<CastlePart>(includeInactive: true))
            container.Bind(part);
        foreach (var part in Owner.Scene.FindComponentsOfType<FirePart>(includeInactive: true))
            container.Bind(part);
    }
}
