using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle;

// The pools of pieces, dragons and shots, each filled with about as many as the stored game will soon need.
public sealed partial class PuzzleInstaller
{
    private const int FreshPiecesInPool = 10;
    private const int MergedPiecesInPool = 3;
    private const int MostIdlePieces = 10;
    private const int FewestDragonsInPool = 10;
    private const int FewestShotsInPool = 3;

    /// <summary>One template for every kind and level of piece.</summary>
    public required IReadOnlyList<Func<CellObject>> Cells { get; init; }

    private void BindPools(Container container)
    {
        var pieces = BindPieces(container);
        BindDragons(container);
        BindShots(container, pieces);
    }

    /// <returns>An inactive sample of each template, which tells its kind, level and projectile.</returns>
    private List<CellObject> BindPieces(Container container)
    {
        var group = CreatePoolGroup("Cells-Pool");
        List<CellObject> samples = [];
        foreach (var template in Cells)
        {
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

    private void BindDragons(Container container)
    {
        container.BindCustomClass<EnemiesFactory>();
        var group = CreatePoolGroup("Enemies-Pool");
        var tonight = WaveUtils.CalcEnemiesCount(_waveConfig, _session.BonusCards, _session.Day.Value);
        BindPool(WaveEnemyType.SmallDragon, SmallDragonBuilder.Build, Math.Max(tonight / 2, FewestDragonsInPool));
        BindPool(WaveEnemyType.MotherDragon, BossBuilder.Build, 1);

        void BindPool(WaveEnemyType type, Func<WaveEnemyObject> template, int size) =>
            container.BindPool(new EnemiesPool { Template = template, InitialSize = size, Group = group }, type);
    }

    private void BindShots(Container container, List<CellObject> pieces)
    {
        container.BindCustomClass<BulletsFactory>();
        var group = CreatePoolGroup("Bullets-Pool");
        foreach (var piece in pieces)
        {
            if (piece.Bullet is not { } template)
                continue;

            var onBoard = _session.State.Value!.Count(cell => cell.Type == piece.Type && cell.Level == piece.Level);
            // Once the day's moves are spent, they are topped up for the night's shooters (ShootingPieces.Prepare).
            var size = Math.Max(onBoard, FewestShotsInPool);
            container.BindPool(new BulletsPool { Template = template, InitialSize = size, Group = group }, piece.Id);
        }
    }

    private Transform CreatePoolGroup(string name) => new SceneObject(name, Owner).Transform;
}
