namespace Korvelin.Core;

/// <summary>A part of the player's state that is saved as one JSON file.</summary>
public abstract class ProfileSection
{
    public event Action<ProfileSection>? OnSaveRequested;

    /// <summary>The file's name without its extension.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>
    /// Called in place of loading when the section has no file yet, and before a damaged file is read again, so that
    /// what the damage took has the values that a missing file gives.
    /// </summary>
    public virtual void SetCustomDefaultValues()
    {
    }

    /// <summary>
    /// Names what a file that was read lacks of what every file of this section holds beyond its members, such as one
    /// record of each kind that the game knows. A file that lacks any of it counts as lost.
    /// </summary>
    public virtual IEnumerable<string> FindLosses() => [];

    /// <summary>
    /// Called as soon as a file has been read, for what a file that the game wrote may hold but a game must not go on
    /// with, such as a mute that an advert left behind. What it changes is no damage.
    /// </summary>
    public virtual void SettleAfterRead()
    {
    }

    /// <summary>
    /// Called once, after every section has been loaded, to mend what no file that the game writes holds. Whatever it
    /// changes of what a file held counts as damage to that file, which is then named and kept like any other.
    /// </summary>
    public virtual void SectionLoaded()
    {
    }

    /// <summary>
    /// Called once every section has loaded and settled, on a section whose own file was missing, damaged, not a
    /// file, or without part of its record, so that what the other sections remember can outweigh its defaults.
    /// </summary>
    /// <param name="lost">
    /// Every section whose file was lost, this one among them: what those hold may be a new player's values, not
    /// memory. On a first launch it holds them all.
    /// </param>
    public virtual void ReconcileWithOthers(IReadOnlySet<ProfileSection> lost)
    {
    }

    public void Save() => OnSaveRequested?.Invoke(this);
}
