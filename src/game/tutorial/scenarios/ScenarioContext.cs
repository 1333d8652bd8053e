using Quennet.Puzzles.Merges;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>What every scenario is given.</summary>
/// <param name="Info">The record of the scenario's own progress.</param>
/// <param name="CancellationToken">Cancelled when the puzzle scene ends.</param>
public sealed record ScenarioContext(
    MergesGame Game,
    ITutorialManager TutorialManager,
    Profile.Tutorial Tutorial,
    TutorialInfo Info,
    StepFactory Steps,
    CancellationToken CancellationToken);
