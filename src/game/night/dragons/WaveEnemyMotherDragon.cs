using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The view of a boss. It holds every variant and shows one.</summary>
public sealed class WaveEnemyMotherDragon : WaveEnemyObject
{
    private int _currentBossIndex;

    /// <summary>By boss index. Bosses configured beyond the last variant look like the last.</summary>
    public required IReadOnlyList<Variant> Variants { get; init; }

    public required ParticleEmitter HitSparks { get; init; }

    public override WaveEnemyType Type => WaveEnemyType.MotherDragon;

    private Variant Current => Variants[_currentBossIndex];

    public override void ChangeTimeScale(float timeScale)
    {
        base.ChangeTimeScale(timeScale);
        foreach (var variant in Variants)
            variant.Animator.Speed = timeScale;
    }

    public override void SetupEnemy(WaveConfig waveConfig, WaveEnemy enemy, Vector3 from)
    {
        if (enemy is MotherDragonEnemy boss)
            _currentBossIndex = Math.Min(boss.BossIndex, Variants.Count - 1);

        foreach (var variant in Variants)
        {
            variant.Rig.Owner.SetActive(variant == Current);
            SetEffect(variant.DieEffect, false);
        }

        base.SetupEnemy(waveConfig, enemy, from);
    }

    public override void HitEffect()
    {
        base.HitEffect();
        HitSparks.Play();
    }

    public override Flow DragonDeath(CancellationToken cancellation)
    {
        Current.Rig.Owner.SetActive(false);
        SetEffect(Current.DieEffect, true);
        return Flow.DelayReal(Current.DieEffect.Settings.Lifetime.Max, cancellation);
    }

    /// <summary>One boss's body, its motion and the burst in which it dies.</summary>
    public sealed record Variant(Rig Rig, Animator Animator, ParticleEmitter DieEffect);
}
