using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Holds the night still, or lets it go on.</summary>
public sealed class FreezeWaveTutorialStep(string id, WaveController wave, bool isFreeze, CancellationToken token)
    : InstantTutorialStep(id, token)
{
    protected override void Act() => wave.FreezeWaveTutor = isFreeze;
}
