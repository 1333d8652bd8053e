using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A speech bubble: it asks for no decision, and never sinks below the scene's lowest point.</summary>
public abstract class NotificationPanel : Popup
{
    private Transform _minNotificationPoint = null!;

    public required RectTransform Body { get; init; }

    public required ExpandWidthToMaxLayout ExpandWidth { get; init; }

    public void Construct([Inject(Id = PuzzleToken.MinNotificationPointId)] Transform minNotificationPoint) =>
        _minNotificationPoint = minNotificationPoint;

    protected override void Initialize()
    {
        base.Initialize();
        ExpandWidth.ForceReSize();
        if (Body.Position.Y < _minNotificationPoint.Position.Y)
            Body.Position = _minNotificationPoint.Position;
    }
}
