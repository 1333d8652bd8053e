namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The text keys of an offer in one of its states.</summary>
public sealed record PanelInfo(OfferInfoType Type, string Description, string Button)
{
    /// <summary>An offer's own texts, followed by those of the failures, which all offers share.</summary>
    public static IReadOnlyList<PanelInfo> WithFailures(string description, string button) =>
    [
        new(OfferInfoType.Normal, description, button),
        new(OfferInfoType.NoInternet, "popup.no_internet.description", "popup.retry"),
        new(OfferInfoType.Error, "popup.error.description", "popup.retry"),
    ];
}
