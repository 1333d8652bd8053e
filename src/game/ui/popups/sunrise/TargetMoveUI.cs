using Quennet.Zoradi;

namespace Quennet;

/// <summary>Flies an icon to a place on the screen, and chimes when it gets there.</summary>
public sealed class TargetMoveUI : Component
{
    private RectTransform _target = null!;
    private AudioManager _audioManager = null!;
    private float _time;

    /// <summary>It appears on its anchor, and goes back there, hidden, when this component is disabled.</summary>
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
        MovingObject.AnchoredPosition = Vector2.Zero;
        MovingObject.Owner.SetActive(false);
        Origin?.SetActive(true);
    }

    private async Flow<bool> Moving(float time)
    {
        MovingObject.Owner.SetActive(true);
        Origin?.SetActive(false);
        for (var elapsed = 0f; elapsed < time && IsActiveAndEnabled; elapsed += Time.Delta)
        {
            MovingObject.Position = Maths.Lerp(MovingObject.Position, _target.Position, elapsed / time);
            await Flow.NextFrame();
        }

        // Torn down on the way, by a closing scene or whoever closed the popup: nobody is there to hear it land.
        if (!IsActiveAndEnabled)
            return false;

        _audioManager.PlayOneShot(SoundType.AddSound1, MixerGroup.Music);
        Arrived?.Invoke();
        return true;
    }
}
