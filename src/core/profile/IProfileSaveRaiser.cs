namespace Korvelin.Core;

/// <summary>A bound object that asks for the profile to be saved.</summary>
public interface IProfileSaveRaiser
{
    /// <summary>Names the section to save; null stands for all of them.</summary>
    event Action<ProfileSection?>? OnProfileSectionChanged;
}
