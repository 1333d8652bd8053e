/*
 * Plays short effects for pieces as they merge, open, crumble, get thrown or land in water. A
 * typical effect places a root object beside the piece, hangs sprites, particle bursts or a ghost
 * copy of the piece's picture on it, and hands a pose callback to a PassingEffect. The callbacks
 * are written for a t that runs from 0 to 1 over the effect's duration. The piece must still be on
 * the board at the call, because its position, parent and picture are read there. The muzzle
 * effect differs: it stays on the weapon and is replayed with the shots.
 */
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The bursts, splashes and farewells of pieces. They outlive the piece and hold nothing up.</summary>
internal static class PieceEffects
{
    private const float TossTime = 0.22f;

    /// <summary>
    /// Size over a particle's life: it starts at a fifth, is full at 0.3 of its life and ends at
    /// 0.3 of its size.
    /// </summary>
    private static readonly Curve Shrink = Curve.Linear((0, 0.2f), (0.3f, 1), (1, 0.3f));

    /// <summary>Greets the piece that a merge has made; the higher its level, the more there is.</summary>
    public static void Burst(CellObject piece)
    {
        var root = Place("Burst", piece, piece.Transform.Position);
        var rays = root.AddSprite("effects/rays", SortingOrders.BehindPieces);
        var ring = root.AddSprite("effects/ring", SortingOrders.PieceEffects);
        // Growth stops at level 4: level 1 gives 7 stars and 8 sparks, level 4 and above give 13
        // and 14.
        var level = Math.Min(piece.Level, 4);
        Emit(root, Spray("effects/star", WorldPalette.Shine, 5 + 2 * level) with { Speed = new(4.5f, 7) });
        Emit(root, Spray("effects/spark", ColorOf(piece.Type), 6 + 2 * level));

        Run(root, 0.7f, t =>
        {
            // The ring is done, and fully faded, at 0.55 of the effect, while the rays go on to
            // the end. At level 4 the ring grows from 0.6 to 2.5.
            var spread = Ease.OutCubic(Maths.Clamp01(t / 0.55f));
            Show(ring, scale: 0.6f + (1.3f + 0.15f * level) * spread, Color.White, alpha: 1 - spread);
            var reach = 0.6f + (0.4f + 0.12f * level) * Ease.OutCubic(t);
            Show(rays, reach, WorldPalette.Shine, alpha: 1 - Ease.In(t));
            rays.Transform.LocalRotation = -50 * t;
        });
    }

    /// <summary>An opened chest swells, and spills its coins.</summary>
    public static void Open(CellObject piece)
    {
        var root = Place("Open", piece, piece.Transform.Position);
        var rays = root.AddSprite("effects/rays", SortingOrders.BehindPieces);
        var ghost = AddGhost(root, piece);
        Emit(root, Spray("effects/coin", WorldPalette.Gold, 14) with
        {
            Direction = new(50, 130),
            Speed = new(3, 6),
            Gravity = new(0, -13),
            Drag = 0,
            Lifetime = new(0.6f, 0.8f),
            Size = new(0.24f, 0.34f),
        });

        Run(root, 0.8f, t =>
        {
            // The ghost swells and fades within the first quarter, 0.2 s; the rest of the time
            // belongs to the rays and coins, which live up to 0.8 s.
            var swell = Maths.Clamp01(t / 0.25f);
            Show(ghost, scale: 1.1f + 0.4f * Ease.Out(swell), Color.White, alpha: 1 - swell);
            Show(rays, scale: 0.7f + 0.6f * Ease.OutCubic(t), WorldPalette.Shine, alpha: 1 - t);
        });
    }

    /// <summary>A deleted or replaced piece goes up in dust and splinters.</summary>
    public static void Crumble(CellObject piece)
    {
        var root = Place("Crumble", piece, piece.Transform.Position);
        var ghost = AddGhost(root, piece);
        Emit(root, Spray("effects/puff", Color.White, 8) with { Speed = new(1, 2.4f), Size = new(0.4f, 0.6f) });
        Emit(root, Spray("effects/shard", ColorOf(piece.Type), 9) with { Gravity = new(0, -9), Drag = 2 });

        // The ghost is gone after 0.175 s, but the effect runs for 0.7 s, longer than the 0.65 s
        // that a particle can live.
        Run(root, 0.7f, t => Show(ghost, scale: 1 - Ease.In(Maths.Clamp01(t / 0.25f)), Color.White, alpha: 1));
    }

    /// <summary>A thrown piece tumbles the rest of the way to its target and sinks there.</summary>
    public static void Toss(CellObject piece, Vector3 target)
    {
        // Kept as a value, because ThrowCell removes the piece right after this call while the
        // pose goes on being applied.
        var start = piece.Transform.Position;
        var root = Place("Toss", piece, start);
        var ghost = AddGhost(root, piece);
        // Rounding to hundredths makes a nearly vertical throw count as straight: an offset of
        // 0.004 gives sign 0 and no spin. A throw to the right turns by -70 degrees, one to the
        // left by 70.
        var spin = -70 * MathF.Sign(MathF.Round(target.X - start.X, 2));

        Run(root, TossTime, t =>
        {
            // The root travels the straight line while the ghost hops and turns inside it, so the
            // two motions add up without mixing.
            root.Transform.Position = Maths.Lerp(start, target, Ease.Out(t));
            ghost.Transform.LocalPosition = new Vector3(0, 0.2f * Ease.Arch(t), 0);
            ghost.Transform.LocalRotation = spin * t;
            Show(ghost, scale: 1.1f * (1 - Ease.In(t)), Color.White, alpha: 1);
        });
    }

    /// <summary>The splash brings its own puddle, since a piece can also come down on the grass.</summary>
    public static void Splash(CellObject piece, Vector3 position)
    {
        var root = Place("Splash", piece, position);
        var surface = new Vector3(0, -0.2f, 0);
        var puddle = root.AddSprite("effects/puddle", SortingOrders.BehindPieces, surface);
        var crown = root.AddSprite("effects/splash", SortingOrders.PieceEffects, surface);
        Emit(root, Spray("effects/droplet", WorldPalette.Water, 10) with
        {
            Direction = new(55, 125),
            Speed = new(2.5f, 4.5f),
            Gravity = new(0, -13),
            Drag = 0,
            Size = new(0.12f, 0.2f),
            FacesMotion = true,
        });

        Run(root, 0.75f, t =>
        {
            var rise = Ease.Arch(Maths.InverseLerp(0.08f, 0.7f, t));
            // The lower bound of 0 keeps the crown from being drawn upside down outside its rise.
            crown.Transform.LocalScale = new Vector2(0.55f + 0.3f * t, 0.85f * Math.Max(rise, 0));
            var spread = Ease.OutCubic(Maths.Clamp01(t / 0.2f));
            // With the bounds reversed, alpha falls as t grows: 1 at 0.6, 0.5 at 0.8 and 0 at the
            // end.
            Show(puddle, spread, Color.White, alpha: Maths.InverseLerp(1, 0.6f, t));
        });
    }

    /// <summary>
    /// Built once with the weapon; ShootingCellObject.Fire clears and replays it for a shot, so it
    /// has no PassingEffect to end it.
    /// </summary>
    public static ParticleEmitter AddMuzzleEffect(SceneObject muzzle, string art) =>
        muzzle.AddEmitter("ShootEffect", SortingOrders.Shots, Spray(art, WorldPalette.Shine, 5) with
        {
            Direction = new(55, 125),
            Speed = new(0.8f, 2.2f),
            Lifetime = new(0.18f, 0.32f),
            EndColor = Color.White,
            InWorldSpace = true,
        });

    private static Color ColorOf(CellType type) => type switch
    {
        CellType.Ballista => Color.Rgb(0xDDA05E),
        CellType.Cannon => Color.Rgb(0x98A8C6),
        CellType.Tower => Color.Rgb(0xF7F4FC),
        CellType.Wall => WorldPalette.Water,
        _ => WorldPalette.Gold,
    };

    /// <summary>Beside the piece, so that the effect has the board's scale.</summary>
    private static SceneObject Place(string name, CellObject piece, Vector3 position)
    {
        // A sibling of the piece, not a child, so removing the piece doesn't take the effect
        // along.
        var root = new SceneObject(name, piece.Owner.Parent);
        root.Transform.Position = position;
        return root;
    }

    /// <summary>
    /// The picture is taken once, here. A ballista's depends on its heading, so the ghost keeps the
    /// side that showed at this moment.
    /// </summary>
    private static SpriteRenderer AddGhost(SceneObject root, CellObject piece) => new SceneObject("Ghost", root)
        .Add(new SpriteRenderer { Sprite = piece.Picture, SortingOrder = SortingOrders.PieceEffects });

    /// <summary>
    /// Shared defaults for a burst of count particles; callers override single values using "with",
    /// so a change here reaches the effects that don't.
    /// </summary>
    private static ParticleSettings Spray(string art, Color color, int count) => new()
    {
        Sprite = Sprite.Load(art),
        Color = color,
        Burst = count,
        Speed = new(2.5f, 5.5f),
        Drag = 5,
        Lifetime = new(0.4f, 0.65f),
        Size = new(0.18f, 0.3f),
        SizeOverLife = Shrink,
        Rotation = new(0, 360),
        Spin = new(-240, 240),
    };

    private static void Emit(SceneObject root, ParticleSettings settings) => new SceneObject("Particles", root).Add(
        new ParticleEmitter { Settings = settings, SortingOrder = SortingOrders.PieceEffects, PlayOnEnable = true });

    /// <summary>
    /// Replaces the whole colour, so a pose has to pass the tint again even when just the alpha
    /// changes.
    /// </summary>
    private static void Show(SpriteRenderer sprite, float scale, Color color, float alpha) =>
        (sprite.Transform.LocalScale, sprite.Color) = (new Vector2(scale), color.WithAlpha(alpha));

    private static void Run(SceneObject root, float seconds, Action<float> pose) =>
        root.Add(new PassingEffect { Duration = seconds, Pose = pose });
}
