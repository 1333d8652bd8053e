namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Grows a hand's gesture into view and shrinks it away, though its hint is switched off at once.</summary>
public sealed class HandPresence : Component, ILateUpdatable
{
    private const float Seconds = 0.18f;

    private float _presence;

    public required HintHand Hand { get; init; }

    /// <summary>The looping motion, which starts afresh each time it is switched on.</summary>
    public required SceneObject Gesture { get; init; }

    public void LateUpdate()
    {
        if (_presence == 0 && !Hand.IsShown)
            return;
        _presence = Maths.MoveTowards(_presence, Hand.IsShown ? 1 : 0, Time.RealDelta / Seconds);
        Gesture.SetActive(_presence > 0);
        Gesture.Transform.Position = Hand.Transform.Position;
        Gesture.Transform.LocalScale = new Vector2(Ease.Out(_presence));
    }
}
