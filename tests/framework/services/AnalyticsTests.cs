/*
 * Checks how analytics events travel from the service to its drivers: held until consent, filtered
 * by each driver's own settings, and dropped when a driver fails to load. The first two tests run
 * the app and compare the calls that reach the SDKs; the last works on a single driver whose
 * connection the test completes or breaks by hand.
 */
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Pairs each SDK with the call that carries an event; the order here is also the order of the
    /// expected lists in the filter test.
    /// </summary>
    private static readonly (string Sdk, string Call)[] Drivers =
        [("flurry", "LogEvent"), ("firebase", "LogEvent"), ("brannoch", "TrackCustomEvent")];

    [Fact]
    public void Events_from_before_consent_reach_every_driver_in_order()
    {
        using var app = new ServicesApp();
        var analytics = app.Get<AnalyticsService>();
        analytics.LogEvent(new AttPermissionEvent(AttPermissionEvent.ActionType.NotAllowed));
        // The class declares nothing, and the event is expected under the class name.
        analytics.LogEvent(new Unnamed());
        app.Start();
        analytics.LogEvent(new RewardedAdEvent("revive"));

        Assert.All(Drivers, driver =>
        {
            Assert.Equal(["ATT_Permission", "Unnamed", "Rewarded_Video"], app.Sent(driver.Sdk, driver.Call, "name"));
            Assert.Equal("Not Allowed", app.Sent(driver.Sdk, driver.Call, "parameters.Action")[0]);
        });
    }

    [Fact]
    public void Each_driver_applies_its_own_filters_and_no_others()
    {
        using var app = ServicesApp.Started(app =>
        {
            var config = app.Get<AnalyticsConfig>();
            config.FlurryDriverData.EventsData.Add(
                new() { Name = "Rewarded_Video", DisabledParams = ["Level", "Other"] });
            config.FirebaseDriverData.EventsData.Add(new() { Name = "Interstitial_Video", FullyDisabled = true });
            config.BrannochDriverData.Enabled = false;
        });
        var analytics = app.Get<AnalyticsService>();
        analytics.UpdateParams<RewardedAdEvent>("Level", 7);
        // Replaces the 7, so the event carries "8", as text. The value belongs to rewarded events
        // and must not turn up in the interstitial one.
        analytics.UpdateParams<RewardedAdEvent>("Level", 8);
        analytics.LogEvent(new RewardedAdEvent("a"));
        analytics.LogEvent(new InterstitialAdEvent("b"));

        // The first driver gets both events but loses Level, the second keeps Level but loses the
        // interstitial, and the disabled third gets nothing.
        Assert.Equal(
            [["""{"Source":"a"}""", """{"Source":"b"}"""], ["""{"Source":"a","Level":"8"}"""], []],
            Drivers.Select(driver => app.Sent(driver.Sdk, driver.Call, "parameters")));
    }

    [Fact]
    public void Driver_that_fails_to_load_drops_its_queue_and_can_try_again()
    {
        using var host = new HeadlessHost();
        var driver = new SlowDriver();
        driver.Load();
        // Loading is still pending, so the event waits in the queue and is lost when the
        // connection fails.
        driver.LogEvent(new RewardedAdEvent("lost"));
        driver.Connection.TrySetException(new IOException());
        Assert.Equal(EventsDriverState.Failed, driver.State);

        // InternalLoad hands out the Flow of the current Connection, so the new source must be in
        // place before Load is called again.
        driver.Connection = new FlowSource<bool>();
        driver.Load();
        driver.LogEvent(new RewardedAdEvent("kept"));
        driver.Connection.TrySetResult(true);
        Assert.Equal(["kept"], driver.Sources);
    }

    private sealed class Unnamed : AnalyticsEvent;

    private sealed class SlowDriver() : EventsDriver(new AnalyticsDriverConfig())
    {
        public FlowSource<bool> Connection { get; set; } = new();

        public List<string> Sources { get; } = [];

        protected override Flow<bool> InternalLoad() => Connection.Flow;

        protected override void LogEventInternal(AnalyticsEvent data) => Sources.Add(data.GetParams()["Source"]);
    }
}
