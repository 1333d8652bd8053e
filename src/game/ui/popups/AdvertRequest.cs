using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A popup's request for an advert.</summary>
internal sealed class AdvertRequest(BrannochService brannoch)
{
    /// <summary>While this holds a popup ignores its buttons: any of them would lose or repeat the reward.</summary>
    public bool IsPending { get; private set; }

    public async Flow<CampaignResult> Play(string eventName, CancellationToken cancellation = default)
    {
        IsPending = true;
        try
        {
            return await brannoch.RequestCampaign(eventName, cancellation);
        }
        finally
        {
            IsPending = false;
        }
    }
}
