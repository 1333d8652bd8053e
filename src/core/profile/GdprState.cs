namespace Korvelin.Core;

/// <summary>The player's answer to the data-protection question.</summary>
public enum GdprState
{
    NotAsked = 0,
    Applied = 1,
    Declined = 2,
}
