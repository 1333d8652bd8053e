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

    /// <summary>Raised with the chime, when the icon has landed.</summary>
    public event Action? Arrived;

    public void SetupMoving(float time, RectTransform target, AudioManager audioManager) =>
        (_time, _target, _audioManager) = (time, target, audioManager);

    public void Moving() => Moving(_time).Forget();

    protected override void OnDisable()
    {
        MovingObject.AnchoredPosition = Vector2.Zero;
        MovingObject.Owner.SetActive(false);
    }

    private async Flow Moving(float time)
    {
        MovingObject.Owner.SetActive(true);
        for (var elapsed = 0f; elapsed < time && IsActiveAndEnabled; elapsed += Time.Delta)
        {
            MovingObject.Position = Maths.Lerp(MovingObject.Position, _target.Position, elapsed / time);
            await Flow.NextFrame();
        }

        _audioManager.PlayOneShot(SoundType.AddSound1, MixerGroup.Music);
        Arrived?.Invoke();
    }
}
