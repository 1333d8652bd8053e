using System.Globalization;
using Korvelin.Brannoch;
using Korvelin.Utilities;
using Environment = Korvelin.Brannoch.Environment;

namespace Korvelin.Core;

// Its section of the debug menu.
public sealed partial class BrannochService : IDebugEntry
{
    private const int DebugButtonWidth = 80;

    public DebugEntryResult Draw(Prefs prefs)
    {
        using var section = GUITools.BeginSectionScope("Brannoch");
        var limits = BrannochManager.Limits;
        ShowValue("Global Interval", limits.GlobalInterval);
        ShowValue("Sessions Interval", limits.SessionsInterval);
        ShowValue("Interstitial Interval", limits.InterstitialInterval);
        ShowValue("Reward Interstitial Interval", limits.RewardInterstitialInterval);
        ShowValue("Impressions Per Session", limits.ImpressionsPerSession);
        ShowValue("Interstitials Per Session", limits.InterstitialsPerSession);
        ShowValue("Rewarded Video Counter", _profile.RewardedVideoCounter.Value);
        ShowValue("Inter Video Counter", _profile.InterVideoCounter.Value);
        ShowValue("Purchases Counter", _profile.PurchasesCounter.Value);

        using (Gui.Row())
        {
            var environment = _profile.Env;
            Gui.Label($"Environment: {environment.Value}");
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

        ShowRateReviewCampaign().Forget();
        return DebugEntryResult.Close;
    }

    private static void ShowValue(string label, double value) =>
        GUITools.DrawField(label, value.ToString(CultureInfo.InvariantCulture));
}
