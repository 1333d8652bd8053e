namespace Korvelin.Platform;

/// <summary>A bound object that is called once a frame for as long as its container runs.</summary>
public interface ITickable
{
    void Tick();
}
