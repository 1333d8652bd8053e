namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A shot in flight. The hit is already decided: it only flies for the time it is given.</summary>
public abstract class WaveBullet : Component, IUpdatable
{
    private float _lifeTime;
    private float _elapsed;
    private bool _isFlying;
    private CancellationToken _cancellation;

    /// <summary>Raised when it reaches its end point.</summary>
    public event Action<WaveBullet>? OnHit;

    /// <summary>The visible part, hidden until the launch.</summary>
    public required Transform View { get; init; }

    public required SpriteRenderer BulletIcon { get; init; }

    public required int SortingOrderStart { get; init; }

    /// <summary>The id of the piece whose pool it belongs to.</summary>
    public string Id { get; set; } = "";

    /// <summary>The scene's pause factor, which its piece keeps up to date.</summary>
    public float TimeScale { get; set; } = 1;

    protected Vector3 StartPosition { get; private set; }

    protected Vector3 FinishPosition { get; private set; }

    public void SetupBullet() => View.Owner.SetActive(false);

    /// <summary>Launches it. If the token is cancelled it stops where it is, without a hit.</summary>
    public virtual void MoveToTarget(
        Vector3 startPos, Vector3 finishPos, float lifeTime, float timeScale, CancellationToken cancellationToken)
    {
        (StartPosition, FinishPosition, TimeScale) = (startPos, finishPos, timeScale);
        (_lifeTime, _elapsed, _isFlying, _cancellation) = (lifeTime, 0, true, cancellationToken);
        View.Owner.SetActive(true);
        ShowFlight(0);
    }

    public void Hit() => OnHit?.Invoke(this);

    // Not a flow of its own, because a late night fires hundreds of shots a second and each would allocate.
    void IUpdatable.Update()
    {
        if (!_isFlying || _cancellation.IsCancellationRequested)
            return;

        _elapsed += Time.Delta * TimeScale;
        if (_elapsed <= _lifeTime)
        {
            ShowFlight(Maths.InverseLerp(0, _lifeTime, _elapsed));
            return;
        }

        _isFlying = false;
        Transform.Position = FinishPosition;
        Hit();
    }

    /// <summary>Places it for a progress from 0 to 1.</summary>
    protected virtual void ShowFlight(float progress) =>
        Transform.Position = Maths.Lerp(StartPosition, FinishPosition, progress);

    protected override void OnEnable() => BulletIcon.SortingOrder = SortingOrderStart;

    protected override void OnDisable() => _isFlying = false;
}
