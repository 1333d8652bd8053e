namespace Korvelin.Core;

/// <summary>A group of tunable values. The parameterless constructor holds their defaults.</summary>
public class ConfigEntry
{
    /// <summary>The title of the entry's section in the configuration editor.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>Whether the game can run on these values. Outside values that make this false are refused.</summary>
    /// <param name="entries">All entries, for tables whose length another entry decides.</param>
    public virtual bool IsUsableWith(IReadOnlyList<ConfigEntry> entries) => true;
}
