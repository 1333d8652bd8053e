using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Builds the template of every kind and level of piece.</summary>
public static class PieceBuilder
{
    /// <summary>The highest level that the configuration editor offers.</summary>
    public const int TopLevel = 10;


    private const int TopLevelWithArt = 4;
    private const float CannonLean = 50;

    /// <summary>The ending of the parts of a ballista's second crossbow, drawn pointing down the board.</summary>
    private const string Front = "_front";

    public static IReadOnlyList<Func<CellObject>> Templates() =>
    [
        .. from type in CellTypeUtils.RegularTypes
           from level in Enumerable.Range(0, TopLevel + 1)
           select (Func<CellObject>)(() => Build(type, level)),
    ];

    /// <summary>The name of a piece's art, which also serves as its icon.</summary>
    public static string ArtOf(CellType type, int level) =>
        $"pieces/{type.GetCellId(Math.Min(level, TopLevelWithArt)).ToLowerInvariant()}";

    /// <summary>A piece's picture off the board, as it rests on it: a ballista's crossbow points down the board.</summary>
    public static Sprite PictureOf(CellType type, int level) =>
        type == CellType.Ballista && level > 0 ? FrontPictures.Of(ArtOf(type, level)) : Sprite.Load(ArtOf(type, level));

    private static CellObject Build(CellType type, int level)
    {
        var root = new SceneObject(type.GetCellId(level)).With(new BoxCollider());
        var art = ArtOf(type, level);
        var selection = BuildSelection(root);
        var rig = Rig.Build(art, root, SortingOrders.Pieces);
        var look = new PieceLook(rig, root.Add(PieceAnimations.Create(rig)), Sprite.Load(art), selection);

        return root.Add<CellObject>(type switch
        {
            CellType.Ballista => new BallistaCell
            {
                Level = level,
                Look = look,
                Bullet = BulletOf(type, level),
                Weapon = BuildWeapon(rig, "effects/spark"),
                FrontWeapon = BuildWeapon(rig, "effects/spark", Front),
            },
            CellType.Cannon => new CannonCell
            {
                Level = level,
                Look = look,
                Bullet = BulletOf(type, level),
                Weapon = BuildWeapon(rig, "effects/smoke"),
                Lean = CannonLean,
            },
            CellType.Tower => new TowerCell
            {
                Level = level,
                Look = look,
                Bullet = BulletOf(type, level),
                Weapon = BuildWeapon(rig, "effects/spark"),
            },
            CellType.Chest => new ChestCell { Level = level, Look = look },
            _ => new WallCell { Level = level, Look = look },
        });
    }

    private static Func<WaveBullet>? BulletOf(CellType type, int level) =>
        level == 0 ? null : () => BulletBuilder.Build(type, Math.Min(level, TopLevelWithArt));

    private static SceneObject BuildSelection(SceneObject root)
    {
        var marker = root.AddSprite("effects/selection", SortingOrders.BehindPieces).Owner;
        marker.Add(new Animator
        {
            States =
            {
                new("Close in", 0.12f, t => Scale(Maths.Lerp(1.35f, 1, Ease.Out(t)))) { Next = "Pulse" },
                new("Pulse", 0.9f, t => Scale(1 - 0.07f * Ease.Arch(t))) { Loop = true },
            },
        });
        marker.SetActive(false);
        return marker;

        void Scale(float scale) => marker.Transform.LocalScale = new Vector2(scale);
    }

    /// <param name="parts">The ending of the names of the weapon's parts.</param>
    private static PieceWeapon? BuildWeapon(Rig rig, string particle, string parts = "")
    {
        if (!rig.Has("muzzle" + parts))
            return null;

        var muzzle = rig["muzzle" + parts];
        var effect = PieceEffects.AddMuzzleEffect(muzzle.Owner, particle);
        var head = rig["head" + parts];
        if (parts == Front)
        {
            // The art keeps this crossbow hidden, and the piece shows whichever one it is facing with.
            effect.Transform.LocalRotation = 180;
            rig.Show("head" + parts);
        }

        return new PieceWeapon(InsertSwivel(head), muzzle, effect);
    }

    /// <summary>Gives a part a parent that turns about the same pivot, so that aiming and clips never fight.</summary>
    private static Transform InsertSwivel(Transform part)
    {
        var swivel = new SceneObject("swivel", part.Owner.Parent) { SiblingIndex = part.Owner.SiblingIndex };
        var seat = new SceneObject("seat", swivel);
        swivel.Transform.LocalPosition = part.LocalPosition;
        seat.Transform.LocalPosition = -part.LocalPosition;
        part.Owner.SetParent(seat);
        return swivel.Transform;
    }
}
