/*
 * Makes the castle's fires and emitters by varying the presets of NightEffects. CastleBuilder puts
 * a blaze on each fire point and one collapse and one repair emitter on each wall or house, which
 * DestroyableObject then switches on and plays. BuildExplosion makes the single large effect that
 * CastleController plays when the lives run out. The draw orders build up from FireOrder: a
 * blaze's glow lies one below it, its smoke on it and its flame one above, with the collapse above
 * the flame.
 */
namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>How the castle burns, crumbles, is mended and blows up.</summary>
internal static class CastleEffects
{
    /// <summary>Above the wash, so that fire keeps its colour at night.</summary>
    private const int FireOrder = SortingOrders.NightLights + 1;

    /// <summary>
    /// Also governs a wait: CastleController.OnEndLives holds the result back for the emitter's
    /// Duration and a pause.
    /// </summary>
    private const float ExplosionTime = 1.3f;

    private static readonly Vector2 PieceArea = new(1, 0.7f);
    private static readonly Vector2 CastleArea = new(6, 1.2f);

    /// <summary>A fire, not yet lit. A large one also smokes and lights its surroundings.</summary>
    public static SceneObject AddBlaze(SceneObject point, bool isLarge)
    {
        var blaze = new SceneObject("Blaze", point);
        if (isLarge)
        {
            var glow = blaze.AddGlow(WorldPalette.FireRed.WithAlpha(0.4f), 1.2f, FireOrder - 1);
            glow.Transform.LocalPosition = new Vector3(0, 0.2f, 0);
            var smoke = blaze.AddEmitter("Smoke", FireOrder, NightEffects.Smoke with { Rate = 2.5f });
            (smoke.Looping, smoke.Transform.LocalPosition) = (true, new Vector3(0, 0.35f, 0));
        }

        var flame = Rig.Build("castle/flame", blaze, FireOrder + 1);
        var size = isLarge ? 0.85f : 0.55f;
        // Catch swells the flame from nothing, slightly past its size and back. Burn then leaves
        // the root's scale alone and moves only the inner parts and the rotation, so the size that
        // Catch ended on remains. The random length of Burn keeps neighbouring fires out of step.
        blaze.Add(new Animator
        {
            States =
            {
                new("Catch", 0.3f, Catch) { Next = "Burn" },
                new("Burn", Engine.CosmeticRandom.Range(0.9f, 1.2f), Flicker) { Loop = true },
            },
        });
        // Stays dark until DestroyableObject.SetFires activates it.
        blaze.SetActive(false);
        return blaze;

        void Catch(float t) => flame.Transform.LocalScale = new Vector2(size * Ease.OutBack(t));

        void Flicker(float t)
        {
            flame["outer"].LocalScale = new Vector2(1 - 0.07f * Ease.Wave(t, 3), 1 + 0.13f * Ease.Wave(t, 3));
            flame["inner"].LocalScale = new Vector2(1, 1 + 0.18f * Ease.Wave(t, 4));
            flame.Transform.LocalRotation = 5 * Ease.Wave(t, 2);
        }
    }

    public static ParticleEmitter AddCollapse(SceneObject piece)
    {
        var dust = NightEffects.Burst("effects/puff", Color.Rgb(0xB9B2D6), 6, 0.65f, 2.2f);
        return piece.AddEmitter("Collapse", FireOrder + 2, dust with { Area = PieceArea, Lifetime = new(0.5f, 0.8f) })
            .With("Stones", Rubble(0) with { Burst = 3, Area = PieceArea })
            .With("Chips", Rubble(1) with { Burst = 3, Area = PieceArea });
    }

    public static ParticleEmitter AddRepair(SceneObject piece)
    {
        var stars = NightEffects.Burst("effects/star", WorldPalette.Shine, 10, 0.3f, 3.5f) with { Area = PieceArea };
        return piece.AddEmitter("Repair", SortingOrders.PieceEffects, stars with { Lifetime = new(0.5f, 0.9f) })
            .With("Dust", NightEffects.Burst("effects/puff", Color.White, 6, 0.55f, 2) with { Area = PieceArea })
            .With("Ring", NightEffects.Flash("effects/ring", Color.Rgb(0xB8FF9A), 2, 0.45f));
    }

    public static ParticleEmitter BuildExplosion(SceneObject castle)
    {
        var fireballs = NightEffects.Fireball(new(1.3f, 2.2f), 0.55f);
        var smoke = NightEffects.Smoke with { Size = new(0.9f, 1.4f) };
        var explosion = castle.AddEmitter("Explosion", SortingOrders.Explosions, Spread(smoke, burst: 4, rate: 9))
            .With("Ring", NightEffects.Shockwave(7))
            .With("Fireballs", Spread(fireballs, burst: 4, rate: 9))
            .With("Heart", NightEffects.Fireball(3.4f, 0.7f))
            .With("Stones", Spread(Rubble(2) with { Speed = new(3, 7), Lifetime = new(1, 1.4f) }, burst: 10, rate: 12))
            .With("Embers", Spread(NightEffects.Burst("effects/ember", WorldPalette.FireYellow, 0, 0.2f, 9), 16, 30));
        // The spot where CastleBuilder places the middle wall. CastleController also measures the
        // final damage from here, so the pieces fall from the centre outwards.
        explosion.Transform.Position = PuzzleStage.At(540, 310);
        return explosion;
    }

    /// <summary>
    /// Replaces the preset's own burst, so the count of 0 given for the embers becomes 16. The rate
    /// keeps more particles coming after the first blow, across the width of the castle.
    /// </summary>
    private static ParticleSettings Spread(ParticleSettings settings, int burst, float rate) =>
        settings with { Burst = burst, Rate = rate, Duration = ExplosionTime, Area = CastleArea };

    /// <summary>
    /// Thrown upwards within 60 degrees of the vertical, then pulled down by gravity. It sets no
    /// burst, so each caller supplies the count.
    /// </summary>
    private static ParticleSettings Rubble(int kind) => new()
    {
        Sprite = Sprite.Load($"castle/rubble_{kind}"),
        Direction = new(30, 150),
        Speed = new(1.5f, 3.5f),
        Gravity = new(0, -11),
        Lifetime = new(0.6f, 0.8f),
        Size = new(0.2f, 0.32f),
        AlphaOverLife = Curve.Linear((0.8f, 1), (1, 0)),
        Spin = new(-360, 360),
    };
}
