using R3;

namespace Korvelin.Core;

/// <summary>The service that tells which campaign brought a player to the game.</summary>
public interface IAttributionService
{
    /// <summary>The service's id for this device; empty until it is known.</summary>
    ReadOnlyReactiveProperty<string> AttributionId { get; }
}
