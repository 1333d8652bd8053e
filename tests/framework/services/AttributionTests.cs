/*
 * Checks which milestone tokens the attribution service sends as the profile changes: advert
 * counts, unique events and tracking answers. GiveTokens labels the milestones so that the sent
 * tokens read as plain names, WatchAdvertsUpTo moves the counter, and Milestones lists the tokens
 * in the order sent.
 */
using Korvelin.Core;
using Zoradi.Harness;

namespace Zoradi.Tests.Framework.Services;

public sealed class AttributionTests
{
    [Fact]
    public void Milestones_fire_at_each_multiple_once_and_first_day_ones_only_on_the_first_day()
    {
        using var folder = new TempFolder();
        // The inner block ends the first app before the second opens the same folder, from which
        // it takes over the count of 10.
        using (var app = ServicesApp.Started(GiveTokens, dataDirectory: folder.Path))
        {
            WatchAdvertsUpTo(app, 10);
            // Count 5 sends the first two tokens; count 10 sends them again and adds its own.
            Assert.Equal(["5 d0", "5", "5 d0", "5", "10"], Milestones(app));
            Assert.NotEmpty(app.Get<IAttributionService>().AttributionId.CurrentValue);
        }

        using var later = ServicesApp.Started(GiveTokens, dataDirectory: folder.Path);
        later.Host.Clock.Advance(TimeSpan.FromDays(1.5));
        WatchAdvertsUpTo(later, 16);
        // The five earlier entries are skipped. On the way from 10 to 16 just 15 is a multiple of
        // 5, and the first day is over, so one plain "5" is left.
        Assert.Equal(["5"], Milestones(later).Skip(5));
    }

    /// <summary>
    /// On Android the first call and the one after the reset are sent, the repeat between them is
    /// not. The editor sends nothing, yet the profile remembers "boss" on both.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, 2)]
    [InlineData(PlatformKind.Editor, 0)]
    public void Unique_milestone_is_sent_again_only_after_a_reset(PlatformKind platform, int sent)
    {
        using var app = ServicesApp.Started(platform: platform);
        var attribution = app.Get<AdjustController>();
        var boss = new AdjustController.Event { Id = "boss", Unique = true, TokenAndroid = "boss" };
        attribution.TrackEvent(boss, 0);
        attribution.TrackEvent(boss, 0);
        attribution.ResetEvent(boss);
        attribution.TrackEvent(boss, 0);
        // An event without a token is neither sent nor remembered as sent, and the next two calls,
        // one of them with null, must pass without effect.
        attribution.TrackEvent(new AdjustController.Event { Id = "no token", Unique = true }, 1);
        attribution.TrackEvent(new AdjustController.Event { Id = "no step", TokenAndroid = "no step" }, 1);
        attribution.TrackEvent(null, 1);

        Assert.Equal(Enumerable.Repeat("boss", sent), Milestones(app));
        Assert.Equal(["boss"], app.Profile.AdjustUniqueEventsSent);
    }

    [Fact]
    public void IPhone_reports_each_tracking_answer_once()
    {
        using var app = ServicesApp.Started(GiveTokens, PlatformKind.IPhone);
        app.Profile.Att.Value = AttState.Denied;
        app.Profile.Att.Value = AttState.Authorized;

        Assert.Equal(["not allowed", "allowed"], Milestones(app));
    }

    private static void GiveTokens(ServicesApp app)
    {
        var config = app.Get<AttributionConfig>();
        config.Rewarded5VideosD0.TokenAndroid = "5 d0";
        config.Rewarded5Videos.TokenAndroid = "5";
        config.Rewarded10Videos.TokenAndroid = "10";
        // Both platforms share one text here, so the iPhone test can expect the same names.
        config.AttPermissionAllowed.TokenAndroid = config.AttPermissionAllowed.TokenIOS = "allowed";
        config.AttPermissionNotAllowed.TokenAndroid = config.AttPermissionNotAllowed.TokenIOS = "not allowed";
    }

    private static void WatchAdvertsUpTo(ServicesApp app, int count)
    {
        // Raised one by one, so the service sees each value on the way; a jump from 0 to 10 would
        // pass over 5.
        while (app.Profile.RewardedVideoCounter.Value < count)
            app.Profile.RewardedVideoCounter.Value++;
    }

    private static List<string> Milestones(ServicesApp app) => app.Sent("adjust", "TrackEvent", "token");
}
