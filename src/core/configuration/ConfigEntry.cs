namespace Korvelin.Core;

/// <summary>A group of tunable values. The parameterless constructor holds their defaults.</summary>
public class ConfigEntry
{
    /// <summary>The title of the entry's section in the configuration editor.</summary>
    public virtual string Name => GetType().Name;
}
