using Quennet.Zoradi.Configs;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The castle's own ballista, which shoots the dragons that got through, one after another.</summary>
public sealed class BallistaHUD : Component
{
    public const string ShootState = "Shoot";

    private readonly List<WaveEnemyObject> _dragonsQueue = [];
    private AudioManager _audioManager = null!;
    private Camera _gameCamera = null!;
    private CancellationToken _cancellationToken;
    private WaveConfig _waveConfig = null!;
    private Flow _shooting = Flow.Completed;
    private bool _isCanShooting;

    /// <summary>Raised when a dragon has been shot, which is the moment at which it costs health.</summary>
    public event Action<WaveEnemyObject>? OnBallistaShoot;

    /// <summary>The part that turns. It points up at rest.</summary>
    public required Transform Head { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>The bolts. Its group is the rectangle in which they fly, and in which the ballista aims.</summary>
    public required Pool<BallistaHUDArrow> Arrows { get; init; }

    /// <summary>The scene's pause factor.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>The dragons at the castle, in the order of their arrival.</summary>
    public IReadOnlyList<WaveEnemyObject> BallistaHudDragonQueue => _dragonsQueue;

    public void Construct(
        AudioManager audioManager,
        [Inject(Id = PuzzleToken.GameCameraId)] Camera gameCamera,
        CancellationToken cancellationToken,
        WaveConfig waveConfig,
        Container container)
    {
        _audioManager = audioManager;
        _gameCamera = gameCamera;
        _cancellationToken = cancellationToken;
        _waveConfig = waveConfig;
        container.Inject(Arrows);
    }

    public void StartShooting(WaveEnemyObject dragon)
    {
        _isCanShooting = true;
        _dragonsQueue.Add(dragon);
        if (_shooting.IsCompleted)
            (_shooting = InitializeShootAsync()).Forget();
    }

    /// <summary>Takes no further dragon. Ends when the one that it has turned to is shot.</summary>
    public Flow StopShooting()
    {
        _isCanShooting = false;
        return _shooting.Settled();
    }

    public void ClearDragonsQueue()
    {
        _dragonsQueue.Clear();
        Head.LocalRotation = 0;
    }

    private async Flow InitializeShootAsync()
    {
        while (_isCanShooting && _dragonsQueue.Count > 0)
        {
            var dragon = _dragonsQueue[0];
            await RotateTarget((WorldToCanvasPosition(dragon.AimPoint) - HeadPosition()).Angle() - 90);
            await Shoot(WorldToCanvasPosition(dragon.AimPoint), dragon);
            _dragonsQueue.Remove(dragon);
            if (_dragonsQueue.Count == 0)
                await RotateTarget(0);
        }
    }

    private async Flow RotateTarget(float angle)
    {
        var rotateTime = _waveConfig.RotateBallistaTime;
        for (var elapsed = 0f; elapsed <= rotateTime; elapsed += Time.Delta * TimeScale)
        {
            Head.LocalRotation = Maths.LerpAngle(Head.LocalRotation, angle, Maths.InverseLerp(0, rotateTime, elapsed));
            await Flow.NextFrame(_cancellationToken);
        }

        Head.LocalRotation = angle;
    }

    private async Flow Shoot(Vector2 point, WaveEnemyObject dragon)
    {
        _audioManager.PlayOneShot(SoundType.BallistaBigShoot, MixerGroup.Ballista);
        Animator.Play(ShootState);
        LaunchArrow(point).Forget();

        var delay = _waveConfig.DelayBallistaHudShootingPercent * Animator.CurrentState.Length;
        await Flow.DelayReal(delay, _cancellationToken);
        OnBallistaShoot?.Invoke(dragon);
    }

    private async Flow LaunchArrow(Vector2 point)
    {
        var arrow = Arrows.Spawn();
        arrow.Transform.LocalPosition = HeadPosition().WithZ();
        arrow.Transform.Rotation = Head.Rotation;
        await arrow.MoveToTarget(point, _waveConfig.MoveToTargetBallistaHudArrowTime, this, _cancellationToken);
        _audioManager.PlayOneShotLimited(MixerGroup.Shoots, SoundType.DragonHit, 1);
        Arrows.Despawn(arrow);
    }

    private Vector2 HeadPosition() => Arrows.Group!.InverseTransformPoint(Head.Position).XY();

    private Vector2 WorldToCanvasPosition(Vector3 world) =>
        Owner.FindInParents<Canvas>()!.ScreenToLocal(Arrows.Group!, _gameCamera.WorldToScreen(world));
}
