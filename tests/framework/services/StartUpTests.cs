/*
 * Checks the start of the app from consent to a ready campaign service: who is told what, in which
 * order, and how the start copes with a broken plugin, an unsupported platform or unsound remote
 * values. ServicesApp.Started runs its callback for settings and files that the start must find,
 * whereas a test that needs to look at the consent popup builds a ServicesApp itself and calls
 * Start later. Most checks read the calls recorded for each outside service, through Calls and
 * Sent. The last tests cover how failures reach crash reporting.
 */
using System.Text;
using Korvelin.Brannoch;
using Korvelin.Core;
using Korvelin.StandIns;
using Zoradi.Harness;

namespace Zoradi.Tests.Framework.Services;

public sealed class StartUpTests
{
    [Fact]
    public void Consent_is_asked_at_every_launch_until_it_is_given()
    {
        // The launches share this folder, so each one finds the answer that the previous one
        // saved.
        using var folder = new TempFolder();
        // A refusal is asked again at the next launch, and accepting then requests "consentGiven"
        // in place of "sessionStart". The third launch does not ask, so its "Decline" changes
        // nothing.
        Assert.Equal((true, GdprState.Declined, "sessionStart", "False"), Launch("Decline"));
        Assert.Equal((true, GdprState.Applied, "consentGiven", "True"), Launch("Accept"));
        Assert.Equal((false, GdprState.Applied, "sessionStart", "True"), Launch("Decline"));

        (bool Asked, GdprState, string Requested, string AdvertisersTold) Launch(string button)
        {
            using var app = new ServicesApp(dataDirectory: folder.Path);
            // Gives the popup time to appear before Start answers it, as asked has to be read in
            // between.
            app.Host.Wait(1);
            var asked = ServicesApp.IsShown(app.Consent);
            app.Start(button);
            app.Host.Engine.Lifecycle.Quit();
            app.AssertErrors();

            // The last value sent is the one in force, whatever was sent before it. The three
            // services below must all have been told the same.
            var told = app.Sent("max", "SetHasUserConsent", "consent")[^1];
            Assert.Equal(told, app.Sent("facebook", "SetAdvertiserTrackingEnabled", "enabled")[^1]);
            Assert.Equal(told, app.Sent("adjust", "Start", "allowAdvertisingId")[^1]);
            return (asked, app.Profile.Gdpr.Value, app.Sent("brannoch", "ProvideCampaignFor", "eventName")[^1], told);
        }
    }

    [Fact]
    public void Nothing_that_collects_data_starts_while_the_consent_popup_is_up()
    {
        using var app = new ServicesApp();
        // Three seconds pass with the popup unanswered, long enough for a service that did not
        // wait for consent to show up in the calls.
        app.Host.Wait(3);

        Assert.Equal(
            ["https://example.com/policies/terms-of-use", "https://example.com/policies/privacy-policy"],
            app.Consent.Text.Links);
        Assert.All(["max", "adjust", "flurry", "facebook", "gameanalytics"], sdk => Assert.Empty(app.Calls(sdk)));
    }

    [Fact]
    public void Plugin_starts_on_production_and_syncs_when_something_may_have_changed()
    {
        using var app = ServicesApp.Started();
        // The order is part of the check: the environment is set before Setup, and the session is
        // tracked before a campaign is requested for it.
        Assert.Equal(
            [
                "Init", "SetLoggingEnabled", "SetEnvironment", "Setup", "TrackAppLaunch", "Update",
                "TrackSessionStart", "ProvideCampaignFor",
            ],
            app.Calls("brannoch").Select(made => made.Call));
        Assert.Equal(Korvelin.Brannoch.Environment.Production, BrannochManager.Environment);
        Assert.Equal(CampaignResult.None, app.Campaigns.RequestSessionStartCampaign().Result);

        // The plugin syncs on each of the two changes, and the environment ends up as the last one
        // set.
        app.Profile.Env.Value = Korvelin.Brannoch.Environment.Production;
        app.Profile.Env.Value = Korvelin.Brannoch.Environment.Staging;
        Assert.Equal(Korvelin.Brannoch.Environment.Staging, BrannochManager.Environment);
        // The first pass takes focus and network away, which brings no sync. The second gives both
        // back, and each return causes one.
        foreach (var online in new[] { false, true })
        {
            app.Player.IsReachable = online;
            app.Host.Engine.Lifecycle.SetFocus(online);
            // The network service looks at the connection at intervals, so the wait must outlast
            // one of them for the change to be noticed.
            app.Host.Wait(NetworkService.UpdateInterval + 1);
        }

        // One at the start, two for the environment, one for the focus and one for the network.
        Assert.Equal(5, app.Calls("brannoch").Count(made => made.Call == "Update"));
    }

    [Theory]
    [InlineData(PlatformKind.Editor, typeof(BrannochEditor), true)]
    [InlineData(PlatformKind.IPhone, typeof(BrannochUnsupported), false)]
    [InlineData(PlatformKind.Other, typeof(BrannochUnsupported), false)]
    public void Every_platform_starts(PlatformKind platform, Type implementation, bool hasCampaigns)
    {
        using var app = ServicesApp.Started(app => app.Table["revive"] = TestCampaigns.Rewarded(), platform);

        Assert.IsType(implementation, BrannochManager.BrannochPlatformAPI);
        Assert.Equal(ServiceState.Ready, app.Campaigns.State);
        Assert.Equal(hasCampaigns, app.Campaigns.HasCampaign("revive"));
        Assert.Equal(DeviceId.Get(), app.Get<UserId>().Id);
        // Both sides must agree: no adjust calls in the editor, and at least one on the other
        // platforms.
        Assert.Equal(platform == PlatformKind.Editor, app.Calls("adjust").Count == 0);
        Assert.Equal(
            platform == PlatformKind.Other,
            app.Host.Log.Errors.Any(error => error.Message.Contains("Brannoch doesn't support platform")));
    }

    [Fact]
    public void Plugin_that_knows_no_products_loads_none()
    {
        using var app = ServicesApp.Started(
            _ => BrannochManager.BrannochPlatformAPI = new BrannochEditor(moq: null), PlatformKind.Editor);

        Assert.Equal(ServiceState.Ready, app.Campaigns.State);
        // The store is still asked once, with an empty list, so the start does not hang on
        // products that will not come.
        Assert.Equal(["[]"], app.Sent("store", "LoadProducts", "$"));
        app.AssertErrors();
    }

    [Fact]
    public void Broken_plugin_costs_the_campaign_and_not_the_start()
    {
        using var app = ServicesApp.Started(app => app.Table.IsBroken = true);

        Assert.False(app.Campaigns.HasCampaign("anything"));
        Assert.Equal(CampaignResult.None, app.Finish(app.Campaigns.RequestCampaign("anything")));
        // One error for each time the plugin is asked: at the session start, in HasCampaign and in
        // RequestCampaign.
        app.AssertErrors("The plugin is broken.", "The plugin is broken.", "The plugin is broken.");
    }

    [Fact]
    public void Keys_and_secrets_reach_no_log()
    {
        using var app = ServicesApp.Started(app =>
        {
            // The values are planted before the start, because that is when the services receive
            // them. The last is a number, which is why it needs a search of its own below.
            app.Get<AnalyticsConfig>().FlurryDriverData.AndroidApiKey = "secret-flurry";
            app.Get<MaxMediatorConfig>().SdkKey = "secret-max";
            app.Get<AttributionConfig>().AdjustAppGPS = "secret-adjust";
            app.Get<AttributionConfig>().AdjustSecretGPS.Info1 = 987654321987;
        });

        var written = File.ReadAllText(Path.Combine(app.Host.Engine.Host.DataDirectory, OutsideCallLog.FileName))
            + string.Concat(app.Host.Log.Entries);
        // Proves that the key was passed on and the call was recorded. Without it the two checks
        // below would also pass on an empty log.
        Assert.Contains("SetSdkKey", written);
        Assert.DoesNotContain("secret-", written);
        Assert.DoesNotContain("987654321987", written);
    }

    /// <summary>
    /// The built-in values are 5, 1.5 and 15. In a well-formed file each value stands alone: "12"
    /// as text is refused while the speed beside it applies, and a list with one unfit element,
    /// 4.0, is refused whole. If the file is cut short, is not an object, has text after the object
    /// or holds a byte that is not UTF-8, nothing from it applies. The last row is sound but
    /// offline.
    /// </summary>
    [Theory]
    [InlineData("""{"daily_moves": 12}""", true, 12, 1.5f, 15)]
    [InlineData("""{"daily_moves": 12, "speed": 0.25, "boss_days": [3, 4]}""", true, 12, 0.25f, 3)]
    [InlineData("""{"daily_moves": "12", "speed": 0.25, "boss_days": [3, 4.0]}""", true, 5, 0.25f, 15)]
    [InlineData("""{"daily_moves": "many", "speed": null, "boss_days": "[3,"}""", true, 5, 1.5f, 15)]
    [InlineData("""{"daily_moves": "12" """, true, 5, 1.5f, 15)]
    [InlineData("[12]", true, 5, 1.5f, 15)]
    [InlineData("""{"daily_moves": "12"} {"speed": 0.25}""", true, 5, 1.5f, 15)]
    [InlineData("{\"daily_moves\": \"12\", \"sp\u00E9ed\": 0.25}", true, 5, 1.5f, 15)]
    [InlineData("""{"daily_moves": 12}""", false, 5, 1.5f, 15)]
    public void Remote_values_apply_when_they_are_sound_and_can_be_fetched(
        string file, bool online, int moves, float speed, int firstBossDay)
    {
        using var app = ServicesApp.Started(app =>
        {
            // Each character as the one byte of its code, so that a row can hold a byte that is not UTF-8.
            app.WriteFile(RemoteConfigStandIn.FileName, Encoding.Latin1.GetBytes(file));
            // Set before the start, which is when the values are fetched.
            app.Player.IsReachable = online;
        });

        var config = app.Get<TunedConfig>();
        Assert.Equal(
            (moves, speed, firstBossDay, 2), (config.Moves, config.Speed, config.BossDays[0], config.BossDays.Count));
        // Unsound remote values are not errors; the next test shows that they are logged as a
        // warning.
        app.AssertErrors();
    }

    [Fact]
    public void Remote_values_that_do_not_fit_are_named_in_one_line_with_the_file_that_holds_them()
    {
        using var app = ServicesApp.Started(app => app.WriteFile(
            RemoteConfigStandIn.FileName, """{"daily_moves": "12", "speed": 0.25, "boss_days": [3, 4.0]}"""));

        // Single fails on a second warning as well as on none, so both refused values have to
        // share one line.
        var line = Assert.Single(app.Host.Log.Entries, entry => entry.Level >= LogLevel.Warning).Message;
        Assert.Contains(Path.Combine(app.Host.Engine.Host.DataDirectory, RemoteConfigStandIn.FileName), line);
        Assert.Contains("daily_moves (", line);
        Assert.Contains("boss_days (", line);
        // The sound value in the same file is still applied.
        Assert.Equal(0.25f, app.Get<TunedConfig>().Speed);
    }

    [Fact]
    public void Flow_that_fails_unobserved_is_reported_as_a_crash()
    {
        using var app = ServicesApp.Started();
        var source = new FlowSource();
        // Forget comes before the failure, so by the time the exception is set there is no caller
        // left to receive it, and crash reporting is its only way out.
        source.Flow.Forget();
        source.TrySetException(new InvalidOperationException("Nobody was waiting."));

        Assert.Equal(["Nobody was waiting."], app.Sent("crashlytics", "LogException", "message"));
    }

    [Fact]
    public void Exceptions_logged_on_many_threads_all_reach_crash_reporting()
    {
        using var app = ServicesApp.Started();
        var service = app.Campaigns;

        // Parallel.For returns only when all 200 calls are done, so the count below is final. A
        // lost, doubled or garbled entry would break the comparison.
        Parallel.For(0, 200, _ => service.LogException(new InvalidOperationException("From afar")));

        Assert.Equal(
            Enumerable.Repeat("System.InvalidOperationException: From afar", 200),
            app.Sent("crashlytics", "Overhear", "headline"));
    }
}
