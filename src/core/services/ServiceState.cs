namespace Korvelin.Core;

/// <summary>How far a service has come in its start.</summary>
public enum ServiceState
{
    Disabled = 0,
    Initializing = 1,
    Waiting = 2,
    Failed = 3,
    Ready = 4,
}
