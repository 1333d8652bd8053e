namespace Quennet.Zoradi;

// PENDING: the milestones themselves wait for the session and tutorial controllers.
/// <summary>The game's own attribution milestones.</summary>
public sealed class CustomAdjustEvents
{
    public int Resets { get; private set; }

    public void ResetEvents() => Resets++;
}
