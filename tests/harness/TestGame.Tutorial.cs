using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.UserProfile;

namespace Zoradi.Harness;

// Following the lessons of the tutorial.
public sealed partial class TestGame
{
    private const float LongestLesson = 120;

    public Profile.Tutorial Tutorial => Get<Profile.Tutorial>();

    /// <summary>The hand that is showing a move, or null.</summary>
    public HintHand? Hand => FindAll<HintHand>().FirstOrDefault(hand => hand.IsShown);

    /// <summary>Does as a willing pupil would until the condition holds: copies the hand, and reads on.</summary>
    public void FollowLessonsUntil(Func<bool> isDone)
    {
        for (var end = Time.Real + LongestLesson; !isDone();)
        {
            if (Time.Real > end)
                throw new TimeoutException($"The lessons are stuck at \"{Tutorial.MainTutorial.CurrentPart}\".");
            if (!CopyHand() && !TapMascot())
                Step();
        }
    }

    /// <summary>Makes the move that the hand shows, if it shows one.</summary>
    public bool CopyHand()
    {
        if (Hand is not { } hand)
            return false;

        if (hand is SwapHintHand { Shown: var swap })
            Host.Drag(PointOf(swap.From), PointOf(swap.To));
        else
            Host.Click(Get<Camera>(PuzzleToken.GameCameraId).WorldToScreen(hand.Transform.Position));
        Step();
        return true;
    }

    /// <summary>Hurries the mascot's typing or turns her page, if she waits for either.</summary>
    public bool TapMascot()
    {
        if (Shown<MascotPanel>() is not { } mascot || !(mascot.IsTyping || mascot.IsWaitingForTap))
            return false;

        Click(mascot.DescriptionText);
        return true;
    }
}
