namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Small movements that keep a screen alive. They run on real time.</summary>
public static class IdleMotions
{
    /// <summary>Turns clockwise, once in the given time.</summary>
    public static SceneObject Spinning(this SceneObject target, float seconds) =>
        target.Looping(seconds, t => target.Transform.LocalRotation = -360 * t);

    public static SceneObject Pulsing(this SceneObject target, float amount = 0.04f, float seconds = 1.6f) =>
        target.Looping(seconds, t => target.Transform.LocalScale = new Vector2(1 + amount * Ease.Wave(t)));

    public static SceneObject Rocking(this SceneObject target, float degrees = 4, float seconds = 2.4f) =>
        target.Looping(seconds, t => target.Transform.LocalRotation = degrees * Ease.Wave(t));

    /// <summary>Grows into place each time that it is switched on.</summary>
    public static SceneObject PoppingIn(this SceneObject target, float seconds = 0.25f)
    {
        return target.With(new Animator { UsesRealTime = true, States = { new("Pop", seconds, Pose) } });

        void Pose(float t) => target.Transform.LocalScale = new Vector2(0.5f + 0.5f * Ease.OutBack(t));
    }

    private static SceneObject Looping(this SceneObject target, float seconds, Action<float> pose) =>
        target.With(Animator.Repeating(seconds, pose, usesRealTime: true));
}
