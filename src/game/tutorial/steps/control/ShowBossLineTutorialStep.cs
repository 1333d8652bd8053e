using Quennet.Zoradi.Modules.Puzzle.Waves;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Marks the column that the boss will fly up, if one has been chosen.</summary>
public sealed class ShowBossLineTutorialStep(
    string id, Profile.Session session, BossIndicator indicator, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    private const int NoColumn = -1;

    protected override void Act()
    {
        if (session.BossLine != NoColumn)
            indicator.Show();
    }
}
