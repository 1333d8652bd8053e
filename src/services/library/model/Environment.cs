namespace Korvelin.Brannoch;

/// <summary>The back end that the plugin talks to.</summary>
public enum Environment
{
    Production = 0,
    Staging = 1,
}
