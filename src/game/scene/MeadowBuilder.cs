/*
 * Puts the still backdrop and the moving scenery of the puzzle under one object in the world.
 * Build places each thing by PuzzleStage coordinates, and the helpers start a loop on those that
 * move. Each loop works out the place afresh from a fixed home and the loop's time t, so steps
 * never add up and nothing strays.
 */
namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Builds the landscape round the board, and the small life that keeps it from standing still.</summary>
internal static class MeadowBuilder
{
    public static void Build(SceneObject world)
    {
        var meadow = new SceneObject("Meadow", world);
        meadow.AddSprite("scenery/deep_water", SortingOrders.Backdrop, PuzzleStage.At(540, 2070));
        meadow.AddSprite("scenery/backdrop", SortingOrders.Backdrop, PuzzleStage.At(540, 960));

        AddDrifter(meadow, "scenery/foam", PuzzleStage.At(540, 1668), sway: new(0.2f, 0.025f), seconds: 9);
        AddDrifter(meadow, "scenery/lily", PuzzleStage.At(760, 1745), sway: new(0.04f, 0.015f), seconds: 6);
        AddDrifter(meadow, "scenery/duck", PuzzleStage.At(300, 1756), sway: new(0.25f, 0.015f), seconds: 12);
        // The ripples start at different points of their loop, or they would all fade together.
        AddRipple(meadow, "scenery/ripple_0", PuzzleStage.At(190, 1800), startAt: 0);
        AddRipple(meadow, "scenery/ripple_1", PuzzleStage.At(620, 1725), startAt: 0.35f);
        AddRipple(meadow, "scenery/ripple_0", PuzzleStage.At(930, 1850), startAt: 0.7f);
        AddButterfly(meadow, PuzzleStage.At(62, 900), startAt: 0);
        AddButterfly(meadow, PuzzleStage.At(1018, 1230), startAt: 0.4f);
    }

    private static void AddDrifter(SceneObject meadow, string art, Vector3 home, Vector2 sway, float seconds)
    {
        var thing = meadow.AddSprite(art, SortingOrders.Water, home);
        // Sideways the thing makes one wave a loop and vertically three, so it bobs as it drifts.
        thing.Owner.Loop(seconds, startAt: 0, t =>
            thing.Transform.LocalPosition = home + (sway * new Vector2(Ease.Wave(t), Ease.Wave(t, cycles: 3))).WithZ());
    }

    private static void AddRipple(SceneObject meadow, string art, Vector3 home, float startAt)
    {
        var ripple = meadow.AddSprite(art, SortingOrders.Water, home);
        ripple.Owner.Loop(seconds: 4, startAt, t =>
        {
            // The slide ends 0.3 from home and the next round starts at home again, so the fade
            // uses the same t to keep in step with it.
            ripple.Transform.LocalPosition = home + new Vector3(0.3f * t, 0, 0);
            ripple.Color = Color.White.WithAlpha(Ease.Arch(t));
        });
    }

    private static void AddButterfly(SceneObject meadow, Vector3 home, float startAt)
    {
        var rig = Rig.Build("scenery/butterfly", meadow, SortingOrders.Wildlife);
        rig.Owner.Loop(seconds: 24, startAt, t =>
        {
            rig.Transform.LocalPosition = home + new Vector3(0.18f * Ease.Wave(t, cycles: 5), 1.6f * Ease.Wave(t), 0);
            rig.Transform.LocalRotation = 25 * Ease.Wave(t, cycles: 7);
            // 110 beats in 24 seconds are about 4.6 a second. A wave of 1 gives the full width,
            // 0.65 + 0.35 = 1, and a wave of -1 gives 0.3, still above zero, so the wing narrows
            // without turning over.
            rig["wing_left"].LocalScale = rig["wing_right"].LocalScale = new(0.65f + 0.35f * Ease.Wave(t, 110), 1);
        });
    }
}
