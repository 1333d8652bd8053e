/*
 * Drives a common dragon's animator and emitters through one life after another. SetupEnemy
 * readies a pooled view, SetNextPosition follows the flight, and DragonDeath ends it, with
 * DragonAttack before that for a dragon that reaches the castle. The fire of an attack loops until
 * DragonDeath or the next SetupEnemy puts it out.
 */
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>The view of a common dragon.</summary>
public sealed class WaveEnemySmallDragon : WaveEnemyObject
{
    public const string NormalState = "Normal";
    public const string AttackState = "DragonAttack";
    public const string DeadState = "DragonDead";
    public const string OnWallParameter = "IsOnWall";
    public const string WingSpeedParameter = "RandomAnimationSpeed";

    /// <summary>Which way it falls: 1 or 2.</summary>
    public const string DeathKindParameter = "RandomDeadAnimation";

    private bool _isSlowed;

    public required Animator Animator { get; init; }

    public required ParticleEmitter DieEffect { get; init; }

    public required ParticleEmitter HitSparks { get; init; }

    public required ParticleEmitter Fire { get; init; }

    public override WaveEnemyType Type => WaveEnemyType.SmallDragon;

    public override void ChangeTimeScale(float timeScale)
    {
        base.ChangeTimeScale(timeScale);
        // Pausing goes through the animator's own speed, so the dragon's random wing speed
        // survives in its parameter.
        Animator.Speed = timeScale;
    }

    public override void SetupEnemy(WaveConfig waveConfig, WaveEnemy enemy, Vector3 from)
    {
        base.SetupEnemy(waveConfig, enemy, from);
        Animator.SetBool(OnWallParameter, _isSlowed = false);
        SetEffect(HitSparks, false);
        // DragonDeath leaves its burst switched on, so the setup for the next dragon has to switch
        // it off.
        DragonDieEffect(false);
        DragonFire(false, false);

        // Each starts somewhere else in its wingbeat, or dragons released together would flap as one.
        var random = Engine.CosmeticRandom;
        Animator.SetFloat(WingSpeedParameter, random.Range(waveConfig.WingsSpeedMin, waveConfig.WingsSpeedMax));
        Animator.Play(NormalState, random.NextFloat());
    }

    public override void SetNextPosition(Vector3 pos, bool isSlowed)
    {
        base.SetNextPosition(pos, isSlowed);
        if (isSlowed != _isSlowed)
            Animator.SetBool(OnWallParameter, _isSlowed = isSlowed);
    }

    public override void HitEffect()
    {
        base.HitEffect();
        SetEffect(HitSparks, true);
    }

    public override void DragonAttack()
    {
        Animator.Play(AttackState);
        DragonFire(true, true);
    }

    public override async Flow DragonDeath(CancellationToken cancellation)
    {
        DragonDieEffect(true);
        // The fall reads the kind while it runs, so it is set before the state starts. The upper
        // bound is exclusive, which gives 1 or 2.
        Animator.SetFloat(DeathKindParameter, Engine.CosmeticRandom.Next(1, 3));
        Animator.Play(DeadState);
        // The dead state passes on to NormalState when its time is up, which ends this loop; a
        // burning dragon keeps its fire until then.
        while (Animator.IsIn(DeadState))
            await Flow.NextFrame(cancellation);
        DragonFire(false, false);
    }

    public void DragonFire(bool state, bool isLoop)
    {
        Fire.Looping = isLoop;
        SetEffect(Fire, state);
    }

    public void DragonDieEffect(bool state) => SetEffect(DieEffect, state);
}
