using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>Shows one simulated dragon, gliding between the positions of its last two steps.</summary>
public abstract class WaveEnemyObject : Component, IUpdatable
{
    /// <summary>The seconds that a hit's flash takes to come, and again to go.</summary>
    private const float FlashTime = 0.2f;

    private float _flashLeft;

    /// <summary>The material of its own sprites, which a hit lights up.</summary>
    public required Material Skin { get; init; }

    /// <summary>How near to white it gets at the peak of that flash.</summary>
    public required float FlashGlow { get; init; }

    /// <summary>Where its body hovers, from its position, while it burns the castle.</summary>
    public Vector3 AimOffset { get; init; }

    public abstract WaveEnemyType Type { get; }

    /// <summary>The id of the dragon that it shows.</summary>
    public int Id { get; private set; }

    public int Damage { get; private set; }

    public Vector3 From { get; private set; }

    public Vector3 To { get; private set; }

    /// <summary>The scene's pause factor.</summary>
    public float TimeScale { get; private set; } = 1;

    /// <summary>The world point at which the castle's ballista shoots.</summary>
    public Vector3 AimPoint => To + AimOffset * Transform.WorldScale.Y;

    public virtual void ChangeTimeScale(float timeScale) => TimeScale = timeScale;

    /// <summary>Makes a pooled view as good as new, for another dragon.</summary>
    public virtual void SetupEnemy(WaveConfig waveConfig, WaveEnemy enemy, Vector3 from)
    {
        (Id, Damage) = (enemy.Id, enemy.Damage);
        ChangeTimeScale(1);
        From = To = from;
        _flashLeft = 0;
        ShowFlash(0);
    }

    public virtual void SetNextPosition(Vector3 pos, bool isSlowed) => (From, To) = (To, pos);

    /// <summary>Places it a share of the way through its step; above 1 it carries on past the end.</summary>
    public void MoveEnemy(float time) => Transform.Position = From + (To - From) * time;

    /// <summary>Ends when the view may go back to its pool.</summary>
    public abstract Flow DragonDeath(CancellationToken cancellation);

    /// <summary>Starts to burn the castle, and goes on until it dies.</summary>
    public virtual void DragonAttack()
    {
    }

    /// <summary>Flashes. Under a hail of shots the flash stays at its peak instead of flickering.</summary>
    public virtual void HitEffect() =>
        _flashLeft = _flashLeft > FlashTime ? _flashLeft : 2 * FlashTime - _flashLeft;

    void IUpdatable.Update()
    {
        if (_flashLeft <= 0)
            return;

        _flashLeft = MathF.Max(0, _flashLeft - Time.Delta);
        ShowFlash(1 - MathF.Abs(_flashLeft - FlashTime) / FlashTime);
    }

    /// <summary>Starts an effect afresh, or switches it off.</summary>
    protected static void SetEffect(ParticleEmitter effect, bool isOn)
    {
        effect.Owner.SetActive(isOn);
        if (!isOn)
            return;

        effect.Clear();
        effect.Play();
    }

    private void ShowFlash(float strength) => Skin.GlowPower = FlashGlow * Ease.Out(strength);
}
