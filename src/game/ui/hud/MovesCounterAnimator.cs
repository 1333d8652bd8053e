namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Flies won moves into the counter, which bounces when the last has landed.</summary>
public sealed class MovesCounterAnimator : Component
{
    public const string AddMovesTrigger = "AddMoves";

    private readonly List<MoveItem> _items = [];

    /// <summary>Raised each time the last token in flight lands.</summary>
    public event Action? OnUpdateCounter;

    public required Func<MoveItem> MoveItem { get; init; }

    public required Transform TargetPoint { get; init; }

    /// <summary>Real seconds before each token.</summary>
    public float SpawnTime { get; init; } = 0.05f;

    /// <summary>The progress at which a flight ends.</summary>
    public float MovingTime { get; init; } = 0.05f;

    /// <summary>Progress per scaled second.</summary>
    public float MovingSpeed { get; init; } = 1.5f;

    public Animator Animator => field ??= Owner.Get<Animator>();

    public void ShowAnim(Vector3 point, int count) => SpawnItems(point, count).Forget();

    public async Flow SpawnItems(Vector3 point, int count)
    {
        for (; count > 0; count--)
        {
            await Flow.DelayReal(SpawnTime);
            if (IsDestroyed)
                return;

            var item = SceneObject.Instantiate(MoveItem, Owner);
            item.Transform.Position = point;
            item.OnApply += OnItemApply;
            _items.Add(item);
            item.StartMoving(MovingTime, MovingSpeed, TargetPoint.Position);
        }
    }

    private void OnItemApply(MoveItem item)
    {
        item.OnApply -= OnItemApply;
        _items.Remove(item);
        item.Owner.Destroy();
        if (_items.Count > 0)
            return;

        Animator.SetTrigger(AddMovesTrigger);
        OnUpdateCounter?.Invoke();
    }
}
