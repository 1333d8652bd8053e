/*
 * Assembles the castle under one scene object. Build places walls and houses as rigs, each with
 * the component that CastleController damages and repairs, and BuildGate then adds the gate to
 * that castle and returns its animator. The art of each wall and house must hold the nodes named
 * in Looks and FirePoints. Their UniqueId values are keys in saved sessions, so changing one cuts
 * a piece off from its stored state.
 */
namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Builds the castle: five stretches of wall, two clusters of houses behind them, and the gate.</summary>
internal static class CastleBuilder
{
    private const float WallY = 310;
    private const float HousesY = 290;
    private const float OpenDoorWidth = 0.2f;

    /// <summary>
    /// Ordered from intact to destroyed, as DestroyableObject.States requires. Three looks let a
    /// piece absorb two points of damage.
    /// </summary>
    private static readonly string[] Looks = ["look_0", "look_1", "look_2"];
    private static readonly string[] FirePoints = ["fire_a", "fire_b"];

    public static SceneObject Build(SceneObject world)
    {
        var castle = new SceneObject("Castle", world);
        AddHouses(castle, 0, x: 300);
        AddHouses(castle, 1, x: 780);

        // The towers and the gatehouse overlap the curtain walls.
        AddWall(castle, 1, x: 324);
        AddWall(castle, 3, x: 756);
        AddWall(castle, 0, x: 108);
        AddWall(castle, 4, x: 972);
        AddWall(castle, 2, x: 540);
        return castle;
    }

    public static Animator BuildGate(SceneObject castle)
    {
        var gate = Place(castle, "castle/gate", 540, 442);
        return gate.Owner.Add(new Animator
        {
            States =
            {
                new("Open", 0, _ => Shut(0)),
                new(NightController.GateCloseState, 0.45f, t => Shut(Ease.In(t))),
                new(NightController.GateOpenState, 0.8f, t => Shut(1 - Ease.InOut(t))),
            },
        });

        // Takes 0 for open and 1 for shut. Halfway, a door is 0.2 + 0.8 * 0.5 = 0.6 wide.
        void Shut(float share) => gate["door_left"].LocalScale = gate["door_right"].LocalScale =
            new Vector2(Maths.Lerp(OpenDoorWidth, 1, share), 1);
    }

    private static void AddWall(SceneObject castle, int index, float x)
    {
        var rig = Place(castle, $"castle/part_{index}", x, WallY);
        if (rig.Has("flag"))
        {
            var flag = rig["flag"];
            // The start is shifted by index so that the flags do not wave in step.
            flag.Owner.Loop(1.4f, startAt: index * 0.17f, t => flag.LocalScale = new(0.9f + 0.1f * Ease.Wave(t), 1));
        }

        // One emitter of each kind serves the whole piece, repeated below because the effects are
        // looked up by state. RepairFX needs no entry for state 2, since a repair that restores
        // anything ends at 0 or 1.
        var (collapse, repair) = (CastleEffects.AddCollapse(rig.Owner), CastleEffects.AddRepair(rig.Owner));
        rig.Owner.Add(new CastlePart
        {
            UniqueId = $"castle_{index}",
            States = LooksOf(rig),
            Fires = AddFires(rig),
            DestroyFX = [collapse, collapse, collapse],
            RepairFX = [repair, repair],
        });
    }

    private static void AddHouses(SceneObject castle, int index, float x)
    {
        var rig = Place(castle, $"castle/fire_{index}", x, HousesY);
        var (collapse, repair) = (CastleEffects.AddCollapse(rig.Owner), CastleEffects.AddRepair(rig.Owner));
        rig.Owner.Add(new FirePart
        {
            UniqueId = $"fire_{index}",
            States = LooksOf(rig),
            Fires = AddFires(rig),
            DestroyFX = [collapse, collapse, collapse],
            RepairFX = [repair, repair],
        });
    }

    private static SceneObject[] LooksOf(Rig rig) => [.. Looks.Select(look => rig[look].Owner)];

    /// <summary>
    /// The first fire point gets the large blaze with glow and smoke, the second a small flame.
    /// </summary>
    private static SceneObject[] AddFires(Rig rig) =>
        [.. FirePoints.Select((point, index) => CastleEffects.AddBlaze(rig[point].Owner, isLarge: index == 0))];

    private static Rig Place(SceneObject castle, string art, float x, float y)
    {
        var rig = Rig.Build(art, castle, SortingOrders.Castle);
        rig.Transform.Position = PuzzleStage.At(x, y);
        return rig;
    }
}
