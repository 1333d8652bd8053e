namespace Korvelin.Brannoch;

/// <summary>Reads campaigns out of the native plugin's Java objects.</summary>
internal static class PluginCampaigns
{
    public static ICampaign? Provide(IJavaObject manager, string eventName) =>
        manager.ReadOrNull(provided => Read(manager, provided), "provideCampaignFor", eventName);

    // The provided object gives only a kind and a name. The plugin keeps the rest as its current campaign of that kind.
    private static ICampaign? Read(IJavaObject manager, IJavaObject provided)
    {
        var type = (CampaignType)provided.EnumValue("getType");
        var name = provided.Text("getName") ?? "";
        return type switch
        {
            CampaignType.Interstitial =>
                manager.ReadOrNull(current => Interstitial(current, name), "getCurrentInterstitialCampaign"),
            CampaignType.RateReview => new RateReviewCampaign { Name = name },
            CampaignType.External =>
                manager.ReadOrNull(current => Promo(current, type, name), "getCurrentExternalCampaign"),
            CampaignType.CrossPromo =>
                manager.ReadOrNull(current => Promo(current, type, name), "getCurrentCrossPromoCampaign"),
            CampaignType.RewardedVideo => new RewardedVideoCampaign { Name = name },
            CampaignType.Banner => manager.ReadOrNull(current => Banner(current, name), "getCurrentBannerCampaign"),
            CampaignType.InApp => manager.ReadOrNull(current => InApp(current, name), "getCurrentInAppCampaign"),
            _ => null,
        };
    }

    private static InterstitialCampaign Interstitial(IJavaObject current, string name)
    {
        using var screen = current.Get<IJavaObject>("getSplashscreen");
        return new InterstitialCampaign
        {
            Name = name,
            Screen = new InterScreen
            {
                Type = (SplashscreenType)screen.EnumValue("getType"),
                MinTime = screen.Get<double>("getMinTime"),
                MaxTime = screen.Get<double>("getMaxTime"),
                ExactTime = screen.Get<double>("getExactTime"),
                Timeout = screen.Get<double>("getTimeout"),
                IsForced = screen.Get<bool>("isForced"),
            },
        };
    }

    private static PromoCampaign Promo(IJavaObject current, CampaignType type, string name)
    {
        using var destination = current.Get<IJavaObject>("getDestination");
        return new PromoCampaign
        {
            Type = type,
            Name = name,
            Destination = new Destination
            {
                Type = (DestinationType)destination.EnumValue("getType"),
                Value = destination.Text("getValue") ?? "",
            },
        };
    }

    private static BannerCampaign Banner(IJavaObject current, string name) =>
        new() { Name = name, Position = (BannerPosition)current.EnumValue("getPosition") };

    private static InAppCampaign InApp(IJavaObject current, string name)
    {
        var products = PluginRecords.ReadProducts(current.Text("getProducts"));
        using var screen = current.Get<IJavaObject>("getScreen");
        return new InAppCampaign
        {
            Name = name,
            Products = products,
            Screen = new CampaignScreen
            {
                Attributes = Json.Deserialize(screen.Text("getAttributes")) as Dictionary<string, object?>,
                Type = (ScreenType)screen.EnumValue("getType"),
                ScreenId = screen.Text("getScreenId") ?? "",
            },
        };
    }
}
