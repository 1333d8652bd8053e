namespace Korvelin.StandIns;

/// <summary>A modal screen of the system overlay. It runs on real time, as the game may be stopped.</summary>
public class OverlayCard : Component, IUpdatable
{
    private const float TransitionSeconds = 0.25f;
    private const float HiddenScale = 0.8f;

    private readonly FlowSource<bool> _closed = new();
    private float _shown;
    private bool? _accepted;

    public required CanvasGroup Group { get; init; }

    /// <summary>The part that pops in.</summary>
    public required Transform Window { get; init; }

    /// <summary>Ends once the card has faded away, with whether the player accepted it.</summary>
    public Flow<bool> Closed => _closed.Flow;

    /// <summary>Whether the card has arrived and nobody has closed it. Only then do its buttons answer.</summary>
    public bool IsOpen => _shown >= 1 && _accepted is null;

    /// <summary>Starts to close the card. The first answer stands.</summary>
    public void Close(bool accepted)
    {
        _accepted ??= accepted;
        Group.Interactable = false;
    }

    public virtual void Update()
    {
        _shown = Maths.Clamp01(_shown + (_accepted is null ? 1 : -1) * Time.RealDelta / TransitionSeconds);
        Pose();
        if (_shown <= 0 && _accepted is { } accepted)
        {
            Owner.Discard();
            _closed.TrySetResult(accepted);
        }
    }

    protected override void Awake() => Pose();

    private void Pose()
    {
        Group.Alpha = _shown;
        Group.Interactable = IsOpen;
        Window.LocalScale = new Vector2(HiddenScale + (1 - HiddenScale) * Ease.OutBack(_shown));
    }
}
