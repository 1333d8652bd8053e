/*
 * Binds what runs the days and nights, and what draws them, in two steps. BindSessionFlow runs
 * before the interface and the board are bound, while BindNightViews comes last because it needs
 * the samples that BindPieces returns. The dragon and shot pools are sized from the session, so
 * CreateGame must have stored the game's state there first.
 */
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle;

// The course of days and nights, and what the night is shown with.
public sealed partial class PuzzleInstaller
{
    private const int FewestDragonsInPool = 10;
    private const int FewestShotsInPool = 3;

    public required NightScene Night { get; init; }

    private void BindSessionFlow(Container container, int seed)
    {
        container.Bind(Night.Explosion, PuzzleToken.ExplosionEffectId);

        // First of all, so that every other listener to a night's end finds its outcome in the session.
        container.BindCustomClass<SessionController>();
        container.BindCustomClass<ResultController>();
        container.BindCustomClass<AudioController>();
        container.BindCustomClass<CustomAdjustEvents>();

        container.BindCustomClass<AccelerateNightController>();

        // Built by hand, not by the container, so that it gets the same seed as the merge game.
        container.BindCustomClass(new WaveController(seed));
        container.BindCustomClass<CastleController>();
        container.BindCustomClass<OfferController>();
        container.BindCustomClass<NightAudio>();
        container.BindInterfacesAndSelf(Night.Controller);
    }

    private void BindNightViews(Container container, IReadOnlyList<CellObject> pieces)
    {
        container.Bind(Night.Ballista);
        BindDragons(container);
        BindShots(container, pieces);
        foreach (var part in Owner.Scene.FindComponentsOfType<CastlePart>(includeInactive: true))
            container.Bind(part);
        foreach (var part in Owner.Scene.FindComponentsOfType<FirePart>(includeInactive: true))
            container.Bind(part);
        container.Bind(BossIndicatorBuilder.Build(Stage.Board.WaveContainer.Owner, _mergesConfig.Rows));
    }

    private void BindDragons(Container container)
    {
        container.BindCustomClass<EnemiesFactory>();
        container.BindCustomClass<DragonFlock>();

        var group = CreatePoolGroup("Enemies-Pool");
        var tonight = WaveUtils.CalcEnemiesCount(_waveConfig, _session.BonusCards, _session.Day.Value);
        // Half of tonight's dragons are made ahead, but at least ten: 31 dragons give 15, while 12
        // would give 6 and so get 10.
        BindPool(WaveEnemyType.SmallDragon, SmallDragonBuilder.Build, Math.Max(tonight / 2, FewestDragonsInPool));
        BindPool(WaveEnemyType.MotherDragon, BossBuilder.Build, 1);

        void BindPool(WaveEnemyType type, Func<WaveEnemyObject> template, int size) =>
            container.BindPool(new EnemiesPool { Template = template, InitialSize = size, Group = group }, type);
    }

    private void BindShots(Container container, IReadOnlyList<CellObject> pieces)
    {
        container.BindCustomClass<BulletsFactory>();
        container.BindCustomClass<ShootingPieces>();

        var group = CreatePoolGroup("Bullets-Pool");
        foreach (var piece in pieces)
        {
            // A piece with no projectile template doesn't shoot, so it gets no pool.
            if (piece.Bullet is not { } template)
                continue;

            // Counts the stored pieces of this kind and level, so five on the board give a pool of
            // five, and none still gives three. The value can't be null here, because CreateGame
            // has assigned it.
            var onBoard = _session.State.Value!.Count(cell => cell.Type == piece.Type && cell.Level == piece.Level);
            var size = Math.Max(onBoard, FewestShotsInPool);
            container.BindPool(new BulletsPool { Template = template, InitialSize = size, Group = group }, piece.Id);
        }
    }
}
