namespace Korvelin.Core;

/// <summary>The position of the music or the sound switch.</summary>
public enum AudioState
{
    Enabled = 0,

    /// <summary>The player switched it off.</summary>
    Muted = 1,

    /// <summary>Silenced by <see cref="AudioUtility"/> while something else plays.</summary>
    TemporaryMuted = 2,
}
