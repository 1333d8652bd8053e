/*
 * Builds a boss as one WaveEnemyMotherDragon with three looks under a single root. BuildVariant
 * gives each look its own rig, wingbeat and death effect, while the skin material and the hit
 * sparks are shared between them. A larger blast makes a look's death effect bigger without
 * enlarging the falling body.
 */
namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The look of the bosses.</summary>
public static class BossBuilder
{
    private const int Order = SortingOrders.Dragons + 2;

    public static WaveEnemyObject Build()
    {
        var root = new SceneObject("Boss");
        var skin = new Material();
        var sparks = NightEffects.Flash("effects/hit", WorldPalette.FireYellow, 0.6f, 0.2f) with { Area = new(0.7f) };
        return root.Add(new WaveEnemyMotherDragon
        {
            Skin = skin,
            FlashGlow = 0.3f,
            HitSparks = root.AddEmitter("Hit", SortingOrders.Explosions, sparks),
            Variants =
            [
                BuildVariant(root, skin, "dragons/boss_0", wingbeatTime: 0.9f, blast: 1),
                BuildVariant(root, skin, "dragons/boss_1", wingbeatTime: 0.8f, blast: 1.15f),
                BuildVariant(root, skin, "dragons/boss_2", wingbeatTime: 1.1f, blast: 1.3f),
            ],
        });
    }

    private static WaveEnemyMotherDragon.Variant BuildVariant(
        SceneObject root, Material skin, string art, float wingbeatTime, float blast)
    {
        var rig = Rig.Build(art, root, Order);
        rig.SetMaterial(skin);
        var mouth = rig["mouth"].Owner;
        // The glow and the fire hang on the mouth so that they follow the head, one order below
        // the body.
        mouth.AddGlow(WorldPalette.Firelight.WithAlpha(0.7f), 1.6f, Order - 1);
        var fire = NightEffects.Flames with { Rate = 22, Speed = new(1.2f, 2), Size = new(0.3f, 0.5f) };
        mouth.AddEmitter("Fire", Order - 1, fire).Looping = true;
        var animator = rig.Owner.Add(new Animator
        {
            States = { new("Normal", wingbeatTime, t => DragonPoses.Flap(rig, t)) { Loop = true } },
        });

        var smoke = NightEffects.Burst("effects/puff", WorldPalette.DragonSmoke, 12, 0.9f, 7);
        var stars = NightEffects.Burst("effects/star", WorldPalette.Gold, 16, 0.36f, 12);
        // Attached to the root and not to the rig, so that it can play on after the body has taken
        // the rig's place.
        var death = root.AddEmitter("Death", SortingOrders.Explosions, smoke with { Lifetime = new(0.6f, 1) })
            .With("Ring", NightEffects.Shockwave(3.6f))
            .With("Fireball", NightEffects.Fireball(2.4f, 0.55f))
            .With("Stars", stars with { Lifetime = 0.8f });
        // Scales the falling body too, since that emitter is a child of this one. FallingBody
        // therefore divides its size by blast: at 1.3, a body of 1 / 1.3 is scaled back to 1 and
        // matches the rig it replaces.
        death.Transform.LocalScale = new Vector2(blast);
        // An emitter of its own, so that the body is drawn at the dragon's order and not at the
        // explosion's.
        death.Owner.AddEmitter("Body", Order, FallingBody(Sprite.Load(art), blast));
        return new WaveEnemyMotherDragon.Variant(rig, animator, death);
    }

    /// <summary>Takes the rig's place in the frame of its death, and reels into the fireball.</summary>
    private static ParticleSettings FallingBody(Sprite picture, float blast) => new()
    {
        Sprite = picture,
        Burst = 1,
        Size = picture.Size.X / Screen.DesignUnitsPerWorldUnit / blast,
        Lifetime = 0.45f,
        SizeOverLife = Curve.Smooth((0, 1), (0.25f, 1.15f), (1, 0.2f)),
        Spin = 200,
    };
}
