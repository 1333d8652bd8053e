using Quennet.Zoradi;

namespace Quennet;

/// <summary>Flies an icon to a place on the screen, and chimes when it gets there.</summary>
public sealed class TargetMoveUI : Component
{
    private RectTransform _target = null!;
    private AudioManager _audioManager = null!;
    private float _time;

    /// <summary>
    /// It appears on its anchor at its own size, shrinks or grows on the way to the size of the target, and goes back,
    /// hidden, when this component is disabled.
    /// </summary>
    public required RectTransform MovingObject { get; init; }

    /// <summary>The still picture that the icon takes off from. It is hidden while the icon is away.</summary>
    public SceneObject? Origin { get; init; }

    /// <summary>Raised with the chime, when the icon has landed.</summary>
    public event Action? Arrived;

    public void SetupMoving(float time, RectTransform target, AudioManager audioManager) =>
        (_time, _target, _audioManager) = (time, target, audioManager);

    /// <summary>Completes with true once the icon has landed, or with false when it was put away before that.</summary>
    public Flow<bool> Moving() => Moving(_time);

    protected override void OnDisable()
    {
        (MovingObject.AnchoredPosition, MovingObject.LocalScale) = (Vector2.Zero, Vector2.One);
        MovingObject.Owner.SetActive(false);
        Origin?.SetActive(true);
    }

    private async Flow<bool> Moving(float time)
    {
        MovingObject.Owner.SetActive(true);
        Origin?.SetActive(false);

        // It lands as large as what it lands on, so that it reads as arriving there rather than covering it.
        var landingScale = MovingObject.LocalScale * (WorldWidth(_target) / WorldWidth(MovingObject));
        for (var elapsed = 0f; elapsed < time && IsActiveAndEnabled; elapsed += Time.Delta)
        {
            var share = elapsed / time;
            MovingObject.Position = Maths.Lerp(MovingObject.Position, _target.Position, share);
            MovingObject.LocalScale = Vector2.Lerp(MovingObject.LocalScale, landingScale, share);
            await Flow.NextFrame();
        }

        // Torn down on the way, by a closing scene or whoever closed the popup: nobody is there to hear it land.
        if (!IsActiveAndEnabled)
            return false;

        _audioManager.PlayOneShot(SoundType.AddSound1, MixerGroup.Music);
        Arrived?.Invoke();
        return true;
    }

    private static float WorldWidth(RectTransform rect) => rect.Width * rect.WorldScale.X;
}
