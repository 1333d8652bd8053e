namespace Korvelin.Core;

/// <summary>Whether the device says it is connected to a network. No server is asked.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}
