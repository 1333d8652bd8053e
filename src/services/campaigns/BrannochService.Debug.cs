/*
 * Draws the plugin's limits, counters and environment, and acts on its buttons in the same pass.
 * Edits go straight into the profile's reactive values, so there is no separate step to apply
 * them. The returned value tells the menu whether to stay open, which it does unless the review
 * button was pressed.
 */
using System.Globalization;
using Korvelin.Brannoch;
using Korvelin.Utilities;
using R3;
using Environment = Korvelin.Brannoch.Environment;

namespace Korvelin.Core;

// Its section of the debug menu.
public sealed partial class BrannochService : IDebugEntry
{
    private const int DebugButtonWidth = 80;
    private const string DebugMenuEvent = "debug_menu_event";

    public DebugEntryResult Draw(Prefs prefs)
    {
        // Disposed on both ways out of the method, which keeps the section closed properly after
        // the early return.
        using var section = GUITools.BeginSectionScope("Brannoch");
        var limits = BrannochManager.Limits;
        ShowValue("Global Interval", limits.GlobalInterval);
        ShowValue("Sessions Interval", limits.SessionsInterval);
        ShowValue("Interstitial Interval", limits.InterstitialInterval);
        ShowValue("Reward Interstitial Interval", limits.RewardInterstitialInterval);
        ShowValue("Impressions Per Session", limits.ImpressionsPerSession);
        ShowValue("Interstitials Per Session", limits.InterstitialsPerSession);
        // The field's value is written back on every draw. By default an R3 property notifies its
        // subscribers only when the value differs, so an untouched counter stays quiet.
        EditCounter("Rewarded Video Counter", _profile.RewardedVideoCounter);
        EditCounter("Inter Video Counter", _profile.InterVideoCounter);
        EditCounter("Purchases Counter", _profile.PurchasesCounter);

        using (Gui.Row())
        {
            var environment = _profile.Env;
            Gui.Label($"Environment: {environment.Value}");
            // The button comes first in the condition because it must be drawn on every pass; a
            // stored value outside the enum is then left as it is.
            if (Gui.Button("Switch", DebugButtonWidth) && Enum.IsDefined(environment.Value))
            {
                var isStaging = environment.Value == Environment.Staging;
                environment.Value = isStaging ? Environment.Production : Environment.Staging;
            }
        }

        if (Gui.Button("Sync", DebugButtonWidth))
            BrannochManager.Sync();
        if (!Gui.Button("Review APP"))
            return DebugEntryResult.Nothing;

        // Outside the slot, so that a rating can be tried while another campaign is playing.
        ShowRateReviewCampaign(DebugMenuEvent, new RateReviewCampaign { Name = $"{DebugMenuEvent}-rateus" }).Forget();
        return DebugEntryResult.Close;
    }

    // A tester sets a counter to see the milestones that it reaches. The bounds are those that a save may hold.
    private static void EditCounter(string label, ReactiveProperty<int> counter) =>
        counter.Value = GUITools.DrawIntField(label, counter.Value, min: 0, max: StoredCount.Most);

    /// <summary>
    /// The invariant culture shows 2.5 as "2.5" whatever the device's language.
    /// </summary>
    private static void ShowValue(string label, double value) =>
        GUITools.DrawField(label, value.ToString(CultureInfo.InvariantCulture));
}
