using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Always online, since no stand-in needs a network.</summary>
public sealed class ReachabilityStandIn : IReachability
{
    public bool IsReachable => true;
}
