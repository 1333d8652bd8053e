/*
 * Plays a new player's first evening through the real window, then launches again and checks that
 * the saved game carries on. Each Play call is one scene: it tests a condition on the saves or the
 * pixels and makes one more gesture for as long as that is false. The scenes must keep their
 * order, since each starts from the state that the one before it reached.
 */
using System.Runtime.CompilerServices;
using Newtonsoft.Json.Linq;
using Quennet.Puzzles.Merges;

namespace Zoradi.Tests.Desktop;

/// <summary>
/// Every gesture is chosen from what the saves and the pixels show, and may be repeated: one that came too early for
/// a slow machine is made again, and one that comes twice does no harm.
/// </summary>
public sealed class FirstEveningTests : WindowTest
{
    private static readonly TimeSpan LongestScene = TimeSpan.FromMinutes(8);

    private static readonly Vector2[] BubbleMargins = [new(336, 1690), new(1036, 1690)];
    private static readonly Vector2 BubbleTop = new(700, 1610);
    private static readonly Vector2 Sky = new(540, 300);

    private MergesState? Board => Saved("Session", "State.Value")?.ToObject<MergesState>();

    private int? Day => (int?)Saved("Session", "Day.Value");

    private int? Moves => (int?)Saved("Session", "Moves.Value");

    [LinuxFact]
    public void New_player_consents_learns_survives_a_night_and_finds_the_game_again()
    {
        var game = OpenConsent();
        Play(until: () => !ShowsConsent(), () => Click(MainButton));
        Play(until: () => HasLearnt("MainTutorial"), FollowMainTutorial);
        // The day may turn before a poll has seen zero moves, so a later day ends the scene too.
        // Without a save both values are null, both comparisons are false, and the scene goes on.
        Play(until: () => Moves == 0 || Day > 0, ThrowPieceAway);
        Play(until: () => Day > 0, () => Click(ShowsMascot() ? BubbleTop : Sky));
        Play(until: () => HasLearnt("AdditionalTutorials[0]"), () => Click(ShowsMascot() ? BubbleTop : MainButton));
        Quit(game);
        // Read once the game has ended, so that nothing is still changing the files. The count
        // doubles as the index of the next entry: after 7 recorded states, the second run's first
        // is at 7.
        var (board, moves, undoable) = (Board!, Moves, UndoHistory().Count);

        game = OpenWindow();
        Play(until: () => UndoHistory().Count > undoable, () =>
        {
            Click(ShowsMascot() ? BubbleTop : MainButton);
            ThrowPieceAway();
        });
        Quit(game);

        // The first move of the second run has recorded what that run began with.
        var found = UndoHistory()[undoable];
        Assert.Equal(board, found["State"]!.ToObject<MergesState>()!);
        Assert.Equal((1, moves), (Day, (int?)found["Moves"]));
        Assert.Equal(1, (int?)Saved("Common", "Session.Value"));
    }

    private static void Play(
        Func<bool> until,
        Action gesture,
        [CallerArgumentExpression(nameof(until))] string what = "") => Poll.Until(
        () =>
        {
            if (until())
                return true;
            gesture();
            return false;
        },
        LongestScene,
        what);

    /// <summary>
    /// Design point of a board square, 160 apart, with y counted upwards: (2, 3) is at (540, 1010)
    /// and (4, 0) at (860, 1490).
    /// </summary>
    private static Vector2 Square(int x, int y) => new(540 + (x - 2) * 160, 1010 - (y - 3) * 160);

    private void FollowMainTutorial()
    {
        if (ShowsMascot())
            Click(BubbleTop);
        if (Board is not { } board)
            return;

        // The saved board alone picks the branch, so a gesture that had no effect is simply picked
        // again. The order counts, because a board can fit several branches and the first match
        // wins.
        if (board[4, 0] is { Type: CellType.Chest, Level: 1 })
            Click(Square(4, 0));
        else if (!board.Any(cell => cell.Level > 0))
            Drag(Square(1, 4), Square(0, 4));
        else if (board.Any(cell => cell is { Type: CellType.Tower, Level: 1 }))
            Drag(Square(3, 2), Square(4, 2));
        else if (board[1, 2].Type == CellType.Tower)
            Drag(Square(1, 2), Square(2, 2));
        else
            Drag(Square(2, 2), Square(3, 2));
    }

    private void ThrowPieceAway() => Drag(Square(4, 6), Square(5, 6));

    private bool ShowsMascot() =>
        Array.TrueForAll(BubbleMargins, point => ColorAt(point) is { R: > 0.97f, G: > 0.97f, B: > 0.93f });

    private bool HasLearnt(string tutorial) => (bool?)Saved("Tutorial", $"{tutorial}.Completed") == true;

    private JArray UndoHistory() => (JArray)Saved("Session", "RecordedStates")!;

    /// <summary>
    /// Null both when the section has no file yet and when the path is not in it, which lets
    /// conditions read either as "not yet".
    /// </summary>
    private JToken? Saved(string section, string path) =>
        SaveFile(section) is { } file ? JObject.Parse(File.ReadAllText(file)).SelectToken(path) : null;
}
