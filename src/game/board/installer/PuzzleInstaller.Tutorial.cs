using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;

namespace Quennet.Zoradi.Modules.Puzzle;

// The tutorial, and the overlay that it shares with the boosters.
public sealed partial class PuzzleInstaller
{
    private void BindTutorial(Container container)
    {
        // PENDING tutorial: the overlay from its builder, and TutorialAnimationController.
        container.Bind(Owner.Add(new InputCellLocker()));
        container.BindCustomClass<TutorialManager>();
    }
}
