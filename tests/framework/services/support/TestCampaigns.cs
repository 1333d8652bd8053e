using Korvelin.Brannoch;

namespace Zoradi.Tests.Framework.Services;

/// <summary>A campaign table that a test fills as it goes, and shorthand for what to fill it with.</summary>
internal sealed class TestCampaigns : BrannochEditorMoq
{
    private readonly Dictionary<string, ICampaign> _campaigns = [];

    public bool IsBroken { get; set; }

    public ICampaign this[string eventName]
    {
        set => _campaigns[eventName] = value;
    }

    public static RewardedVideoCampaign Rewarded() => new() { Name = "rewarded" };

    public static InterstitialCampaign Interstitial(InterScreen screen = default) =>
        new() { Name = "interstitial", Screen = screen };

    /// <summary>An offer of ten of each item, each as a product of the item's name.</summary>
    public static InAppCampaign Offer(string screenId, params string[] items) => new()
    {
        Name = "offer",
        Screen = new CampaignScreen { ScreenId = screenId },
        Products =
        [
            .. items.Select(item => new InAppProduct
            {
                ProductID = item + "_10",
                Context = (Dictionary<string, object?>?)Json.Deserialize(
                    $$"""{"items":[{"bonus":"{{item}}","count":10}]}"""),
            }),
        ],
    };

    public override ICampaign? CampaignFor(string? eventName) => IsBroken
        ? throw new InvalidOperationException("The plugin is broken.")
        : _campaigns.GetValueOrDefault(eventName!);
}
