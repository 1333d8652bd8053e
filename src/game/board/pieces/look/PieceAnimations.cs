/*
 * Builds a piece's animator, in which each state poses the rig for a progress t from 0 to 1. The
 * states made by Once go on to Normal, which loops; Lift and Merge name no next state, so a raised
 * piece isn't sent back to rest by its own clip. The helpers set whole values and don't add to the
 * last frame, so a pose depends on t alone.
 */
namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>How pieces move. Every clip poses the rig, never the root, whose position the board writes.</summary>
internal static class PieceAnimations
{
    private const float LiftHeight = 0.1f;
    private const float LiftGrowth = 0.14f;
    private const float IdleTime = 3;

    /// <summary>
    /// Over the 0.36 seconds of Spawn, the piece starts at 0.7 of its size, peaks at 1.3 after 0.09
    /// seconds and is back to 1 at about 0.29.
    /// </summary>
    private static readonly Curve PopGrowth = Curve.Smooth((0, 0.7f), (0.25f, 1.3f), (0.8f, 1));

    public static Animator Create(Rig rig) => new()
    {
        RestPose = () =>
        {
            // The scale is reset separately, because Grow changes the rig's own transform and not
            // one of its parts.
            rig.ResetPose();
            rig.Transform.LocalScale = Vector2.One;
        },
        States =
        {
            new(PieceStates.Normal, IdleTime, t => Idle(rig, t)) { Loop = true },
            Once(PieceStates.Reset, 0, _ => { }),
            Once(PieceStates.Enter, 0.09f, t => Grow(rig, Maths.Lerp(0.3f, 1, Ease.Out(t)))),
            Once(PieceStates.Spawn, 0.36f, t => Pop(rig, t)),
            Once(PieceStates.Bounds, 0.26f, t => Squash(rig, 0.2f * Ease.Wobble(t, cycles: 1))),
            Once(PieceStates.Lower, 0.1f, t => Raise(rig, 1 - Ease.In(t))),
            Once(PieceStates.Shoot, 0.3f, t => Recoil(rig, t)),
            new(PieceStates.Lift, 0.1f, t => Raise(rig, Ease.OutBack(t))),
            new(PieceStates.Merge, 0.1f, t => Grow(rig, 1 - 0.25f * t)),
        },
    };

    private static AnimatorState Once(string name, float seconds, Action<float> pose) =>
        new(name, seconds, pose) { Next = PieceStates.Normal };

    private static void Grow(Rig rig, float scale) => rig.Transform.LocalScale = new Vector2(scale);

    /// <summary>
    /// A positive amount widens and flattens the body, so 0.2 gives 1.2 by 0.8; a negative one
    /// stretches it upwards.
    /// </summary>
    private static void Squash(Rig rig, float amount) => rig["body"].LocalScale = new Vector2(1 + amount, 1 - amount);

    private static void Pop(Rig rig, float t)
    {
        Grow(rig, PopGrowth.Evaluate(t));
        Squash(rig, -0.12f * Ease.Wobble(t, cycles: 1.5f));
    }

    /// <summary>
    /// Height 0 is at rest and 1 fully raised: scale 1.14, body up by 0.1, shadow at 0.75. Lift
    /// runs it upwards and Lower back down.
    /// </summary>
    private static void Raise(Rig rig, float height)
    {
        Grow(rig, 1 + LiftGrowth * height);
        rig.Shift("body", new Vector2(0, LiftHeight * height));
        rig["shadow"].LocalScale = new Vector2(1 - 0.25f * height);
    }

    /// <summary>Flags wave, and a chest rattles its lid now and then to ask for a tap.</summary>
    private static void Idle(Rig rig, float t)
    {
        if (rig.Has("flag"))
            rig["flag"].LocalScale = new Vector2(1 + 0.12f * Ease.Wave(t, cycles: 3), 1);
        // The lid keeps still for the first three quarters of the loop, 2.25 seconds, and rattles
        // in the rest. Abs makes it turn to one side only.
        if (rig.Has("lid"))
            rig["lid"].LocalRotation = 11 * Math.Abs(Ease.Wobble(Maths.InverseLerp(0.75f, 1, t), cycles: 1.5f));
    }

    private static void Recoil(Rig rig, float t)
    {
        var kick = 1 - Ease.Out(t);
        Squash(rig, 0.08f * kick);
        // The first part found decides the motion. The bow is tested before the head because a
        // ballista's rig has a head too.
        if (rig.Has("barrel"))
        {
            rig.Shift("barrel", new Vector2(0, -0.1f * kick));
        }
        else if (rig.Has("bow"))
        {
            Loose(rig, "bolt", "string", "bow", t, kick);
            if (rig.Has("bow_front"))
                Loose(rig, "bolt_front", "string_front", "bow_front", t, kick);
        }
        else if (rig.Has("head"))
        {
            rig.Shift("head", new Vector2(0, 0.07f * Ease.Arch(t)));
        }
    }

    /// <summary>A crossbow's bolt leaves, its string snaps forward and its bow flexes.</summary>
    private static void Loose(Rig rig, string bolt, string bowString, string bow, float t, float kick)
    {
        // The bolt is gone until t reaches 0.6 and then grows back, to half its size at 0.8.
        rig[bolt].LocalScale = new Vector2(Maths.InverseLerp(0.6f, 1, t));
        rig[bowString].LocalScale = new Vector2(1, 1 - 0.8f * kick);
        rig[bow].LocalScale = new Vector2(1 + 0.1f * kick, 1);
    }
}
