namespace Korvelin.Platform;

/// <summary>A named set of group levels that the mixer can fade to.</summary>
public sealed class AudioSnapshot(AudioMixer mixer, string name, IReadOnlyDictionary<AudioGroup, float> levels)
{
    public string Name => name;

    /// <summary>Fades every group to this snapshot's level over real seconds.</summary>
    public void TransitionTo(float seconds) => mixer.BeginTransition(this, seconds);

    internal float LevelOf(AudioGroup group) => levels.GetValueOrDefault(group, group.DefaultLevel);
}
