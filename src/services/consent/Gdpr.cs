/*
 * Holds back its own initialization until the player has answered the consent popup, unless the
 * profile already says Applied. The answer goes into the profile, where only Applied ends the
 * asking.
 */
namespace Korvelin.Core;

/// <summary>Asks for data-protection consent at every launch until the player has given it.</summary>
[RequireService(typeof(ProfileService))]
[RequireService(typeof(ApplicationSplash.SplashWaiter))]
public sealed class Gdpr : Service, IConsentService
{
    private CommonProfile _profile = null!;
    private IPanel<GdprPanel> _consentPanel = null!;

    protected override bool EnableLogging => true;

    public void Construct(
        CommonProfile profile,
        [Inject(Id = BaseApp.CustomGdprId, Optional = true)] IPanel<GdprPanel>? consentPanel,
        [Inject(Id = BaseApp.DefaultGdprId)] IPanel<GdprPanel> defaultConsent)
    {
        _profile = profile;
        _consentPanel = consentPanel ?? defaultConsent;
    }

    protected override async Flow InitializeAsync()
    {
        if (_profile.Gdpr.Value == GdprState.Applied)
            return;

        var popup = await _consentPanel.LoadPanel();
        // A refusal is stored too, but as it is not Applied, the check above lets the popup appear
        // again.
        _profile.Gdpr.Value = await popup.ShowAndWaitForResult();
    }
}
