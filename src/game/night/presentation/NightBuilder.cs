/*
 * Assembles the night's objects under one parent and wires them into a NightController, which does
 * the fading later. Build makes the materials and AddTorch puts the same instances on each torch,
 * so the controller can tint the masonry and raise the lights by changing a few materials instead
 * of visiting sprites. The wash starts clear and the shining materials start at intensity 0, so
 * the scene keeps its daytime look until nightfall.
 */
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet;

/// <summary>The look of the night: a blue wash, the stars, and the torches on the castle's wall.</summary>
internal static class NightBuilder
{
    private const float TorchY = 378;

    /// <summary>World units by which the wash reaches past the screen, so that a shake shows no edge.</summary>
    private const float WashBleed = 0.5f;

    private static readonly float[] TorchColumns = [216, 452, 628, 864];

    public static NightController Build(SceneObject world, SceneObject castle, Animator gate)
    {
        var night = new SceneObject("Night", world);
        var wash = new SceneObject("Wash", night).Add(new SpriteRenderer
        {
            Size = Screen.DesignSize / Screen.DesignUnitsPerWorldUnit + new Vector2(WashBleed),
            Color = Color.Clear,
            SortingOrder = SortingOrders.NightWash,
        });
        wash.Transform.Position = PuzzleStage.At(540, 960);

        var shine = new Material { Intensity = 0 };
        var light = new Material { Intensity = 0, Blend = BlendMode.Additive };
        night.AddSprite("scenery/night_sky", SortingOrders.NightWash + 1, PuzzleStage.At(540, 100)).Material = shine;

        // The wash would flatten the castle's cracks and outlines, so it stands above it and is tinted instead.
        var masonry = new Material();
        // Inactive parts are included so that one switched on later is tinted too. Only sprites on
        // the castle's own sorting order join; the others keep their material.
        foreach (var part in castle.FindAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (part.SortingOrder == SortingOrders.Castle)
                part.Material = masonry;
        }

        return night.Add(new NightController
        {
            NightLayer = wash,
            NightColorLayer = Color.Rgb(0x081880, 0.64f),
            NightColorCells = Color.Rgb(0xCDD4F7),
            CellsNightMaterial = new Material(),
            NightColorCastle = Color.Rgb(0x8A90D4),
            CastleNightMaterial = masonry,
            LightMaterials = [shine, light],
            Fires = [.. TorchColumns.Select(x => AddTorch(night, x, masonry, shine, light))],
            CastleAnimator = gate,
        });
    }

    /// <returns>The sparks that rise from it at night.</returns>
    private static ParticleEmitter AddTorch(
        SceneObject night, float x, Material masonry, Material shine, Material light)
    {
        var torch = Rig.Build("castle/torch", night, SortingOrders.Castle + 1);
        torch.Transform.Position = PuzzleStage.At(x, TorchY);
        torch.SetMaterial(masonry);

        var flame = torch["flame"];
        // Assigned after the rig-wide masonry, so that the flame brightens with the stars instead
        // of darkening with the wall.
        var fire = flame.Owner.Get<SpriteRenderer>();
        (fire.Material, fire.SortingOrder) = (shine, SortingOrders.NightLights + 1);
        var glow = torch["light"].Owner.AddGlow(Color.Rgb(0xFF8A10, 0.55f), 1.5f, SortingOrders.NightLights, light);
        // Starting each loop at a point taken from the torch's column keeps the torches from
        // flickering in step.
        torch.Owner.Loop(seconds: 1.3f, startAt: x / Screen.DesignSize.X, t =>
        {
            // The weights add up to 1, so the mix stays within the range of a single wave. At a
            // flicker of 1 the flame is 0.92 wide and 1.16 tall, and the glow is 1.05 times its
            // size.
            var flicker = 0.6f * Ease.Wave(t, 3) + 0.4f * Ease.Wave(t, 7);
            flame.LocalScale = new Vector2(1 - 0.08f * flicker, 1 + 0.16f * flicker);
            glow.Transform.LocalScale = new Vector2(1 + 0.05f * flicker);
        });

        // NightController turns these sparks on and off through Looping.
        return torch["light"].Owner.AddEmitter("Sparks", SortingOrders.NightLights + 1, NightEffects.Flames with
        {
            Sprite = Sprite.Load("effects/ember"),
            Rate = 4,
            Direction = new(65, 115),
            Speed = new(0.4f, 0.7f),
            Lifetime = new(0.6f, 1),
            Size = new(0.08f, 0.13f),
        });
    }
}
