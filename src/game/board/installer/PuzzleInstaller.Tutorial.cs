using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;

namespace Quennet.Zoradi.Modules.Puzzle;

// The tutorial, and the overlay that it shares with the boosters.
public sealed partial class PuzzleInstaller
{
    public required InputCellLocker CellLocker { get; init; }

    private void BindTutorial(Container container)
    {
        container.Bind(CellLocker);
        container.BindCustomClass<TutorialAnimationController>();
        container.BindCustomClass<StepFactory>();
        container.BindCustomClass<TutorialManager>();
    }
}
