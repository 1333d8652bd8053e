/*
 * Draws the mediator's state for testers, with buttons that load and show an advert or open the
 * SDK's debugger. Pressing a button asks the menu to close, while ShowForTester runs on unawaited.
 */
using Korvelin.Utilities;

namespace Korvelin.Core;

// Its section of the debug menu.
public sealed partial class MaxMediator : IDebugEntry
{
    private IMonoFacade _mono = null!;

    public void Construct(IMonoFacade mono) => _mono = mono;

    public DebugEntryResult Draw(Prefs prefs)
    {
        using var section = GUITools.BeginSectionScope("Max Ads Mediator");
        // Configuration and ScreenDensity are filled during InitializeAsync; before that the
        // height below would read 0.
        if (State != ServiceState.Ready)
        {
            Gui.Label("Max SDK still initializing");
            return DebugEntryResult.Nothing;
        }

        Gui.Label($"Consent State: {Configuration?.ConsentDialogState}");
        Gui.Label("Country Code: " + Configuration?.CountryCode);
        Gui.Label($"Banner Height: {BannerHeight}");

        using var row = Gui.Row();
        if (Gui.Button("Show Rewarded"))
            ShowForTester(LoadRewardVideoAsync, () => ShowRewardedVideoAsync()).Forget();
        else if (Gui.Button("Show Inter"))
            ShowForTester(LoadInterVideoAsync, () => ShowInterVideoAsync()).Forget();
        else if (Gui.Button("Show Debugger"))
            _sdk.ShowMediationDebugger();
        else
            return DebugEntryResult.Nothing;
        return DebugEntryResult.Close;
    }

    /// <summary>
    /// Pause and focus events stay off through both the load and the show, and come back on even if
    /// either throws. A load that does not end as Loaded skips the show.
    /// </summary>
    private async Flow ShowForTester(Func<Flow<AdLoadResult>> load, Func<Flow> show)
    {
        _mono.DisablePauseAndFocusEvents();
        try
        {
            if ((await load()).State == AdLoadState.Loaded)
                await show();
        }
        finally
        {
            _mono.EnablePauseAndFocusEvents();
        }
    }
}
