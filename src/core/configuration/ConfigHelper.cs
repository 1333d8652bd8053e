using Newtonsoft.Json;

namespace Korvelin.Core;

/// <summary>Turns the shipped configuration text into bound entries.</summary>
public static class ConfigHelper
{
    /// <summary>The line that follows every chunk of a configuration text.</summary>
    public const string Splitter = "#######################################################";

    public static List<ConfigEntry> Deserialize(string rawData, TypeCatalog catalog) =>
        new ConfigFormat(catalog).Deserialize(rawData);

    public static string Serialize(IEnumerable<ConfigEntry> entries, Formatting formatting) =>
        new ConfigFormat(new TypeCatalog()).Serialize(entries, formatting);

    /// <summary>Binds the text's entries, and a default one for every entry class that the text lacks.</summary>
    public static void BindConfigs(this Container container, string original, TypeCatalog catalog)
    {
        var format = new ConfigFormat(catalog);
        var entries = format.Deserialize(original);
        var read = entries.Select(entry => entry.GetType()).ToHashSet();
        entries.AddRange(catalog.CreateAll<ConfigEntry>(type => !read.Contains(type)));

        foreach (var entry in entries)
            container.BindInterfacesAndSelf(entry);
        container.Bind(original, ConfigService.InjectId);
        container.Bind(format);
    }
}
