namespace Korvelin.Core;

/// <summary>Popups with an answer that leads to a campaign, which the popup's hide still keeps waiting.</summary>
public static class ClaimingPopups
{
    /// <summary>Shows the popup, and takes the claim in the tap that chooses an answer which leads to a campaign.</summary>
    public static async Flow<TResult> ShowAndWaitForResult<TResult>(
        this Popup<TResult> popup, CampaignClaim claim, Func<TResult, bool> leadsToCampaign)
    {
        void OnChosen(TResult result)
        {
            if (leadsToCampaign(result))
                claim.Take();
        }

        popup.ResultChosen += OnChosen;
        try
        {
            return await popup.ShowAndWaitForResult();
        }
        finally
        {
            popup.ResultChosen -= OnChosen;
        }
    }
}
