namespace Korvelin.Brannoch;

/// <summary>A piece of downloadable content that the plugin knows of.</summary>
public sealed class ContentItem
{
    public string? Key { get; set; }

    public string? Link { get; set; }

    public List<string> Previews { get; set; } = [];

    public List<string> Tags { get; set; } = [];
}
