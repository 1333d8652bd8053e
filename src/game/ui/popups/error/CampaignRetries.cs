using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lets the player try a failed advert or purchase again, through the error popup.</summary>
public static class CampaignRetries
{
    /// <returns>The result of the last attempt.</returns>
    public static async Flow<CampaignResult> OfferRetries(
        this IPanel<ErrorPanel> errorLoader, Func<Flow<CampaignResult>> request, CancellationToken scene)
    {
        while (true)
        {
            var result = await request();
            if (result is not (CampaignResult.NoInternet or CampaignResult.Failed))
                return result;

            scene.ThrowIfCancellationRequested();
            var errorPanel = await errorLoader.LoadPanel();
            if (await errorPanel.ShowAndWaitForResult(result) != ErrorPanel.Result.Retry)
                return result;
        }
    }
}
