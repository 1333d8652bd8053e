using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Waits for exactly that day, which never comes if it has passed.</summary>
public sealed class WaitCustomDayTutorialStep(string id, Profile.Session session, int day, CancellationToken token)
    : WaitingTutorialStep(id, token)
{
    protected override async Flow Wait(CancellationToken cancellation)
    {
        if (session.Day.Value == day)
            return;

        await Until(session.Day, today => today == day, cancellation);
        await Flow.Delay(SettleSeconds, cancellation);
    }
}
