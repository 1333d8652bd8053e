/*
 * Compares each health value with the one before it, and pauses once a drop is found.
 */
using Quennet.Zoradi.UserProfile;
using R3;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits until health falls, from wherever healing has taken it.</summary>
public sealed class WaitDamageTutorialStep(string id, Profile.Session session, CancellationToken token)
    : WaitingTutorialStep(id, token)
{
    protected override async Flow Wait(CancellationToken cancellation)
    {
        // The level at the start does not matter: 5, 7, 6 ends the wait at 6.
        await Until(session.Health.Pairwise(), health => health.Current < health.Previous, cancellation);
        await Flow.Delay(SettleSeconds, cancellation);
    }
}
