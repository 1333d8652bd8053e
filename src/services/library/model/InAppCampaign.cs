namespace Korvelin.Brannoch;

/// <summary>A paid offer: its products and the screen that presents them.</summary>
public sealed class InAppCampaign : ICampaign
{
    public CampaignType Type { get; set; } = CampaignType.InApp;

    public string Name { get; set; } = "";

    public CampaignScreen Screen { get; set; } = new();

    public List<InAppProduct> Products { get; set; } = [];
}

/// <summary>The screen of a paid offer.</summary>
public sealed class CampaignScreen
{
    public ScreenType Type { get; set; }

    /// <summary>For a custom screen, the container id of the game's offer screen.</summary>
    public string ScreenId { get; set; } = "";

    public Dictionary<string, object?>? Attributes { get; set; }
}

/// <summary>Who draws a paid offer: the game (custom) or the plugin (creative).</summary>
public enum ScreenType
{
    Custom = 0,
    Creative = 1,
}
