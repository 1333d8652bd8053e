namespace Korvelin.Platform;

/// <summary>Fills a container. Its own <c>Construct</c> runs first, so it can read the parent scope.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
