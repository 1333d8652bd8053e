/*
 * Initialises Facebook's SDK outside the editor, turns on automatic event logging, ties the
 * advertiser flags to the consent held in the profile, and last activates the app.
 */
using R3;

namespace Korvelin.Core;

/// <summary>Starts Facebook's app events, and keeps its advertiser flags in step with the player's consent.</summary>
[RequireService(typeof(Att))]
[RequireService(typeof(Gdpr))]
public sealed class FacebookInstaller : Service
{
    private CommonProfile _profile = null!;
    private IFacebook _sdk = null!;

    protected override string LogTag => "Facebook";

    public void Construct(CommonProfile profile, IFacebook sdk)
    {
        _profile = profile;
        _sdk = sdk;
    }

    protected override async Flow InitializeAsync()
    {
        if (Engine.InEditor)
            return;

        if (!_sdk.IsInitialized)
        {
            // Turns the callback into something to await; TrySetResult tolerates a repeated call.
            // The callback carries no verdict, so IsInitialized is read again afterwards.
            var finished = new FlowSource();
            _sdk.Init(() => finished.TrySetResult());
            await finished.Flow;
            if (!_sdk.IsInitialized)
                return;

            _sdk.AutoLogAppEventsEnabled = true;
            _sdk.SetAutoLogAppEventsEnabled(true);
            // Only GdprState.Applied switches the three advertiser flags on; any other state
            // switches them off.
            AddDisposer(_profile.Gdpr.Subscribe(consent => AllowAdvertisers(consent == GdprState.Applied)));
        }

        _sdk.ActivateApp();
    }

    private void AllowAdvertisers(bool allowed)
    {
        _sdk.AdvertiserIDCollectionEnabled = allowed;
        _sdk.SetAdvertiserTrackingEnabled(allowed);
        _sdk.SetAdvertiserIDCollectionEnabled(allowed);
    }
}
