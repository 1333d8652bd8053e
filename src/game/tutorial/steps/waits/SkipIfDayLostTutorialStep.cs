using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Calls off the rest of its lesson from a given day on.</summary>
public sealed class SkipIfDayLostTutorialStep(string id, Profile.Session session, int day, CancellationToken token)
    : SkipTutorialStep(id, token)
{
    protected override void Act() => Skip |= session.Day.Value >= day;
}
