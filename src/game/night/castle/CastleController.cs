/*
 * Spends damage and repairs as budgets of points, passed by ref so that what one piece cannot use
 * goes on to the next nearest. AddDamage wears down the walls before the houses, and Repair, which
 * runs when a stone is dragged onto the castle, works the other way round. Damage changes only the
 * pieces until SaveCastleState replaces the session's pool, whereas a repair writes each mended
 * piece to the session at once. Construct must run before Initialize, which subscribes and
 * restores the stored looks, and Dispose unsubscribes.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Analytics;
using Quennet.Zoradi.Modules.Puzzle.Session;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Spreads damage and repairs over the castle's pieces, nearest first, and keeps their looks saved.</summary>
public sealed class CastleController : IInitializable, IDisposable
{
    /// <summary>
    /// Far more than the castle can absorb: the seven pieces of CastleBuilder, with two steps each,
    /// take 14 points at most.
    /// </summary>
    private const int ExplosionDamage = 1000;

    /// <summary>Seconds in which the player takes in the ruins before the result appears.</summary>
    private const float PauseAfterExplosion = 1;

    private List<DestroyableObject> _castleParts = [];
    private List<DestroyableObject> _fireParts = [];
    private SessionController _sessionController = null!;
    private Profile.Session _session = null!;
    private AudioManager _audioManager = null!;
    private ParticleEmitter _explosionEffect = null!;
    private Camera _camera = null!;
    private VibrationService _vibrationService = null!;
    private AnalyticsService _analyticsService = null!;

    /// <summary>Raised for each piece that took damage.</summary>
    public event Action<DestroyableObject>? OnCastleDamage;

    /// <summary>
    /// A wall at its last look counts as fallen, so this turns false once no wall can take another
    /// point.
    /// </summary>
    private bool IsWallStanding => _castleParts.Exists(IsCanDestroyObject);

    private IEnumerable<DestroyableObject> AllParts => _castleParts.Concat(_fireParts);

    public void Construct(
        List<CastlePart> castleParts,
        List<FirePart> fireParts,
        SessionController sessionController,
        Profile.Session session,
        AudioManager audioManager,
        [Inject(Id = PuzzleToken.ExplosionEffectId)] ParticleEmitter explosionEffect,
        [Inject(Id = PuzzleToken.GameCameraId)] Camera camera,
        VibrationService vibrationService,
        AnalyticsService analyticsService)
    {
        // Copied because GetNearestPart reorders these lists in place.
        _castleParts = [.. castleParts];
        _fireParts = [.. fireParts];
        _sessionController = sessionController;
        _session = session;
        _audioManager = audioManager;
        _explosionEffect = explosionEffect;
        _camera = camera;
        _vibrationService = vibrationService;
        _analyticsService = analyticsService;
    }

    public void Initialize()
    {
        _sessionController.OnDragStoneOnCastle += Repair;
        SetCurrentCastleState();
    }

    public void Dispose() => _sessionController.OnDragStoneOnCastle -= Repair;

    /// <summary>Gives each piece that the session names the look stored for it. A damaged piece burns.</summary>
    public void SetCurrentCastleState()
    {
        foreach (var part in AllParts)
        {
            if (!_session.CastlePartsPool.TryGetValue(part.UniqueId, out var state))
                continue;

            part.SetState(state);
            // Asks the piece and not the stored number, because SetState clamps it: a stored -1
            // shows look 0 and must not burn.
            part.SetFires(part.CurrentState > 0);
        }
    }

    /// <summary>Gives each piece that the session names this look, and puts its fires out.</summary>
    public void SetDefaultCastleState(int state, bool repair)
    {
        foreach (var part in AllParts.Where(part => _session.CastlePartsPool.ContainsKey(part.UniqueId)))
        {
            part.SetState(state);
            part.SetFires(false);
            if (repair && part is CastlePart)
                part.PlayRepairEffect();
        }
    }

    public void AddDamage(Vector2 position, int damage)
    {
        _audioManager.PlayOneShotLimited(MixerGroup.CastleDestroy, SoundType.TowerDestroy, 1);
        _analyticsService.LogEvent(new CastleDamagedEvent(_session.Day.Value));

        // Read before the hit. A hit that fells the last wall exactly leaves 0 damage, and must
        // not strike a house as well.
        var wasWallStanding = IsWallStanding;
        CalculateDamage(GetNearestPart(_castleParts, position), ref damage);
        // If the last wall can absorb 1 point of a hit of 3, the houses get the other 2. With the
        // wall already down, even a hit of 0 reaches the nearest house and sets it alight.
        if (damage > 0 || !wasWallStanding)
            CalculateDamage(GetNearestPart(_fireParts, position), ref damage);
    }

    /// <summary>Undoes damage in reverse: the houses first while the wall is down, then the wall.</summary>
    public void Repair(Vector2 position, int lives)
    {
        // Once, before any piece changes, so that an undo takes back the whole repair.
        _session.RecordCastle();

        // With the wall down, both houses at state 2 and 5 lives, the houses use 4 and the nearest
        // wall gets the last one. Intact houses use none, so the lives pass on whole.
        if (!IsWallStanding && _fireParts.Count > 0)
        {
            CalculateRepair(GetNearestPart(_fireParts, position), ref lives);
            if (lives == 0)
                return;
        }

        CalculateRepair(GetNearestPart(_castleParts, position), ref lives);
    }

    /// <summary>Makes the damage of a finished night the session's.</summary>
    public void SaveCastleState(WaveState state) => _session.CastlePartsPool = state.CurrentCastlePartsPool;

    /// <summary>Blows the castle up. Ends when the dust has settled.</summary>
    public Flow OnEndLives(CancellationToken cancellation)
    {
        _camera.Owner.FindInParents<TransformShaker>()!.Shake();
        _vibrationService.PerformHaptic(HapticType.Failure);
        _explosionEffect.Play();
        _audioManager.PlayOneShot(SoundType.Explosion, MixerGroup.Music);
        // Takes the path of an ordinary hit, so it also logs the event and raises OnCastleDamage
        // for each piece that was not yet destroyed.
        AddDamage(_explosionEffect.Transform.Position.XY(), ExplosionDamage);
        // The effects above have already run by now, so cancelling cuts short only the wait.
        return Flow.DelayReal(_explosionEffect.Settings.Duration + PauseAfterExplosion, cancellation);
    }

    private static bool IsCanDestroyObject(DestroyableObject part) => part.IsCanRemove;

    private static List<DestroyableObject> GetNearestPart(List<DestroyableObject> parts, Vector2 position)
    {
        parts.Sort((a, b) => DistanceTo(a).CompareTo(DistanceTo(b)));
        return parts;

        float DistanceTo(DestroyableObject part) => Vector2.Distance(position, part.Transform.Position.XY());
    }

    private void CalculateDamage(List<DestroyableObject> nearestFirst, ref int damage)
    {
        // The list is being enumerated here, so a handler of OnCastleDamage must not call
        // AddDamage or Repair, which sort it again.
        foreach (var part in nearestFirst.Where(IsCanDestroyObject))
        {
            part.AddDamage(ref damage);
            OnCastleDamage?.Invoke(part);
            if (damage == 0)
                return;
        }
    }

    /// <summary>
    /// Needs at least one piece in the list. If none is damaged, the nearest still plays its effect
    /// as an answer to the player, and the lives stay unspent.
    /// </summary>
    private void CalculateRepair(List<DestroyableObject> nearestFirst, ref int lives)
    {
        if (nearestFirst.TrueForAll(static part => part.CurrentState == 0))
            nearestFirst[0].PlayRepairEffect();

        foreach (var part in nearestFirst.Where(static part => part.CurrentState > 0))
        {
            part.Repairs(ref lives);
            _session.CastlePartsPool[part.UniqueId] = part.CurrentState;
            if (lives == 0)
                return;
        }
    }
}
