using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lets the player try a failed advert or purchase again, through the error popup.</summary>
public static class CampaignRetries
{
    /// <returns>The result of the last attempt.</returns>
    /// <remarks>
    /// A closing scene ends the advert and the popup with results that nobody chose, so once it closes this throws
    /// rather than hand the caller a result to act on.
    /// </remarks>
    public static async Flow<CampaignResult> OfferRetries(
        this IPanel<ErrorPanel> errorLoader, Func<Flow<CampaignResult>> request, CancellationToken scene)
    {
        while (true)
        {
            var result = await request();
            scene.ThrowIfCancellationRequested();
            if (result is not (CampaignResult.NoInternet or CampaignResult.Failed))
                return result;

            var errorPanel = await errorLoader.LoadPanel();
            var choice = await errorPanel.ShowAndWaitForResult(result);
            scene.ThrowIfCancellationRequested();
            if (choice != ErrorPanel.Result.Retry)
                return result;
        }
    }
}
