namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>The tutorial's share of the board's input locks, counted apart so that it can all be given back.</summary>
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
