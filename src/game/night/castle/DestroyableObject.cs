using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.Waves;

/// <summary>A piece of the castle, which shows one of a series of looks from intact to destroyed.</summary>
public abstract class DestroyableObject : Component
{
    /// <summary>Its key in save files.</summary>
    [UniqueIdentifier]
    public required string UniqueId { get; init; }

    /// <summary>The looks, from intact to destroyed. Only the first is active to begin with.</summary>
    public required IReadOnlyList<SceneObject> States { get; init; }

    /// <summary>What burns from a strike until the next repair.</summary>
    public IReadOnlyList<SceneObject> Fires { get; init; } = [];

    /// <summary>By state: what plays when damage brings the piece there.</summary>
    public IReadOnlyList<ParticleEmitter> DestroyFX { get; init; } = [];

    /// <summary>By state: what plays when a repair brings the piece there.</summary>
    public IReadOnlyList<ParticleEmitter> RepairFX { get; init; } = [];

    public int CurrentState { get; private set; }

    /// <summary>Whether it can still take damage.</summary>
    public bool IsCanRemove => CurrentState < States.Count - 1;

    /// <summary>Shows a look. An index that it has no look for, as a save file may hold, takes the nearest.</summary>
    public void SetState(int state)
    {
        States[CurrentState].SetActive(false);
        CurrentState = Math.Clamp(state, 0, States.Count - 1);
        States[CurrentState].SetActive(true);
    }

    /// <summary>Crumbles by one look for each point, and leaves in <paramref name="damage"/> what is left.</summary>
    public void AddDamage(ref int damage)
    {
        if (!IsCanRemove)
            return;

        var absorbed = Math.Min(damage, States.Count - 1 - CurrentState);
        damage -= absorbed;
        SetState(CurrentState + absorbed);
        SetFires(true);
        PlayParticle(DestroyFX);
    }

    /// <summary>Goes back one look for each life, and leaves in <paramref name="lives"/> what is left.</summary>
    public void Repairs(ref int lives)
    {
        var used = Math.Min(lives, CurrentState);
        lives -= used;
        SetState(CurrentState - used);
        SetFires(false);
        PlayRepairEffect();
    }

    public void SetFires(bool on)
    {
        foreach (var fire in Fires)
            fire.SetActive(on);
    }

    public void PlayRepairEffect() => PlayParticle(RepairFX);

    private void PlayParticle(IReadOnlyList<ParticleEmitter> byState)
    {
        if (byState.ElementAtOrDefault(CurrentState) is not { } effect)
            return;

        effect.Owner.SetActive(true);
        effect.Play();
    }
}
