namespace Korvelin.Core;

// A tap that has chosen a campaign keeps the slot from the moments that nobody chose, until its request has been made.
public sealed partial class BrannochService
{
    private int _claims;

    /// <summary>No campaign is playing and none has been chosen, so a moment that nobody chose may ask for one.</summary>
    public bool IsIdle => _campaign is null && _claims == 0;

    /// <summary>A claim that holds the slot once it is taken: in the tap that chooses the campaign.</summary>
    /// <param name="scene">Lets the claim go when it is cancelled, whatever became of its flow.</param>
    public CampaignClaim PrepareClaim(CancellationToken scene) => new(this, scene);

    /// <summary>Holds the slot now, for a campaign that the player has just chosen.</summary>
    /// <inheritdoc cref="PrepareClaim"/>
    public CampaignClaim Claim(CancellationToken scene)
    {
        var claim = PrepareClaim(scene);
        claim.Take();
        return claim;
    }

    internal void AddClaim(int change) => _claims += change;
}
