namespace Korvelin.Brannoch;

/// <summary>What the plugin has chosen to do about a game event.</summary>
public interface ICampaign
{
    CampaignType Type { get; }

    /// <summary>The plugin's own name for the campaign.</summary>
    string Name { get; }
}
