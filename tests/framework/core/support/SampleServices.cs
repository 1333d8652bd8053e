/*
 * Supplies two services that the framework starts along with its own: one notes campaign and
 * notification calls in Events, the other settles the consent question in the profile.
 */
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Core;

/// <summary>Has no campaign library to start nor campaign to show, and notes what notifications report.</summary>
[RequireService(typeof(ProfileService))]
internal sealed class SampleCampaigns
    : Service, ISessionStartCampaign, ICampaignLibraryInitializer, INotificationAnalytics
{
    public List<string> Events { get; } = [];

    public bool IsBroken { get; set; }

    public Flow RequestSessionStartCampaign()
    {
        // The method is not async, so the exception leaves the call itself instead of arriving
        // through the returned Flow.
        if (IsBroken)
            throw new InvalidOperationException("No session");
        Events.Add("session start");
        return Flow.Completed;
    }

    public void LogNotificationOpened(string? source) => Events.Add($"opened {source}");

    public void LogNotificationPermission(bool allowed) => Events.Add($"allowed {allowed}");
}

/// <summary>A player who consents after a second's thought.</summary>
[RequireService(typeof(ApplicationSplash.SplashWaiter))]
internal sealed class SampleConsent : Service, IConsentService
{
    private CommonProfile _profile = null!;

    public void Construct(CommonProfile profile) => _profile = profile;

    protected override async Flow InitializeAsync()
    {
        // The delay applies to a player not yet asked. With an answer already in the profile the
        // state is set to Applied without a wait.
        if (_profile.Gdpr.Value == GdprState.NotAsked)
            await Flow.Delay(1);
        _profile.Gdpr.Value = GdprState.Applied;
    }
}
