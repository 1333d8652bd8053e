namespace Korvelin.Brannoch;

/// <summary>Which servers the campaign library works against.</summary>
public enum Environment
{
    Production = 0,
    Staging = 1,
}
