namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>The tutorial's share of the locks on the board's input, counted apart so that it can all be given back.</summary>
public sealed class TutorialInputLock(InputManager inputManager)
{
    public int Held
    {
        get;
        set
        {
            // A booster that is waiting for its pick would otherwise outlast the lesson, with its overlay gone.
            if (value > field)
                inputManager.TryCancelCurrentOperation();
            inputManager.OtherLocks += value - field;
            field = value;
        }
    }
}
