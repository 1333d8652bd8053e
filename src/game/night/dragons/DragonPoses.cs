namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>How every dragon's art moves.</summary>
internal static class DragonPoses
{
    /// <summary>One beat of the wings, for a progress from 0 to 1. Tail and heads sway along.</summary>
    public static void Flap(Rig rig, float t)
    {
        var (stroke, lag) = (Ease.Wave(t), Ease.Wave(t - 0.2f));
        rig["wing_left"].LocalScale = rig["wing_right"].LocalScale = new Vector2(0.78f + 0.22f * stroke, 1);
        (rig["wing_left"].LocalRotation, rig["wing_right"].LocalRotation) = (14 * lag, -14 * lag);
        rig["tail"].LocalRotation = 11 * Ease.Wave(t - 0.35f);
        rig["head"].LocalRotation = -3 * lag;
        rig.Shift("body", new Vector2(0, 0.025f * lag));
        if (rig.Has("head_left"))
            (rig["head_left"].LocalRotation, rig["head_right"].LocalRotation) = (8 * stroke, -8 * lag);
    }
}
