namespace Korvelin.Platform;

/// <summary>A bound object that starts work once everything in its container has been injected.</summary>
public interface IInitializable
{
    void Initialize();
}
