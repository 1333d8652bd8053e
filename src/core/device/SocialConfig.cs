namespace Korvelin.Core;

/// <summary>The invitation that the share button sends.</summary>
public sealed class SocialConfig : ConfigEntry
{
    public override string Name => "Social";

    public string ShareLink { get; set; } = "";

    /// <summary>The localization key of the text before the link.</summary>
    public string ShareTextTerm { get; set; } = "";
}
