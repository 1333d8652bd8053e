namespace Korvelin.Core;

/// <summary>A bound object of a module that starts work once the module is on screen.</summary>
public interface IBeginable
{
    void Begin();
}
