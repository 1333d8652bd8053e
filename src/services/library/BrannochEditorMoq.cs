namespace Korvelin.Brannoch;

/// <summary>A table of campaigns that answers in place of the native plugin.</summary>
public abstract class BrannochEditorMoq
{
    /// <summary>A new campaign for the event, or null when it has none.</summary>
    public abstract ICampaign? CampaignFor(string? eventName);

    public virtual List<InAppProduct> GetProducts() => [];

    public virtual Limits GetLimits() => default;
}
