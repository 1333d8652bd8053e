namespace Korvelin.Core;

/// <summary>Whether the player allows tracking across applications.</summary>
public enum AttState
{
    NotDetermined = 0,
    Restricted = 1,
    Denied = 2,
    Authorized = 3,
}
