namespace Korvelin.Core;

/// <summary>A part of the player's state that is saved as one JSON file.</summary>
public abstract class ProfileSection
{
    public event Action<ProfileSection>? OnSaveRequested;

    /// <summary>The file's name without its extension.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>Called in place of loading when the section has no file yet.</summary>
    public virtual void SetCustomDefaultValues()
    {
    }

    /// <summary>Called once, after every section has been loaded.</summary>
    public virtual void SectionLoaded()
    {
    }

    public void Save() => OnSaveRequested?.Invoke(this);
}
