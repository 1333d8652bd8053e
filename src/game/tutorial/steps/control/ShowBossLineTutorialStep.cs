using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Marks the column that the boss will fly up, if one has been chosen.</summary>
public sealed class ShowBossLineTutorialStep(
    string id, Profile.Session session, BossIndicator indicator, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    protected override void Act()
    {
        if (session.BossLine != Profile.Session.NoBossLine)
            indicator.Show();
    }
}
