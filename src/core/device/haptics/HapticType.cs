namespace Korvelin.Core;

/// <summary>The haptic effects that game code can ask for.</summary>
public enum HapticType
{
    None = 0,
    Selection = 1,
    Success = 2,
    Warning = 3,
    Failure = 4,
    LightImpact = 5,
    MediumImpact = 6,
    HeavyImpact = 7,
    RigidImpact = 8,
    SoftImpact = 9,
}
