/*
 * Tests the bubble that answers touches during the night. xUnit builds a new instance for each
 * test, so each has its own game, started with no moves left and brought to the night by the
 * constructor; Dispose closes it.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class NightBubbleTests : IDisposable
{
    private readonly TestGame _game = TestGame.Resume(day: 1, moves: 0, board: Boards.Quiet());
    private readonly DontClickPanel _bubble;

    public NightBubbleTests()
    {
        _bubble = _game.Load<DontClickPanel>();
        _game.WaitForNight();
    }

    private Panel.PanelState Bubble => _bubble.State.CurrentValue;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_touch_at_night_moves_nothing_and_asks_for_patience_for_two_seconds_however_often_it_comes()
    {
        // With a move in hand, it is the night and not a lack of moves that stops the drag.
        _game.Session.Moves.Value = 1;
        _game.Drag((2, 3), Direction.Left);
        _game.WaitFor<DontClickPanel>();
        var shownAt = Time.Now;
        // The second tap comes a second in. If it restarted the count, hiding would begin at three
        // seconds, not two.
        _game.Wait(1);
        _game.Tap((2, 3));

        _game.WaitUntil(() => Bubble == Panel.PanelState.Hiding);
        Assert.Equal(2, Time.Now - shownAt, tolerance: 0.1);
        Assert.Equal(BoardSketch.Of(Boards.Quiet()), BoardSketch.Of(_game.Board));
    }

    [Fact]
    public void A_touch_while_the_bubble_fades_lets_it_go_and_the_next_touch_brings_it_back()
    {
        _game.Tap((2, 3));
        _game.WaitUntil(() => Bubble == Panel.PanelState.Hiding, seconds: 3);

        // This touch lands in mid-fade and must neither stop the fade nor bring the bubble back.
        _game.Pieces[2, 3].OnPointerDown(default);
        _game.WaitUntil(() => Bubble == Panel.PanelState.Hide, seconds: 1);
        _game.Wait(1);
        Assert.Equal(Panel.PanelState.Hide, Bubble);

        _game.Tap((2, 3));
        _game.WaitFor<DontClickPanel>(seconds: 1);
    }

    [Fact]
    public void The_bubble_keeps_out_of_a_lesson_and_goes_with_the_night()
    {
        var input = _game.Get<InputManager>();
        input.OtherLocks++;
        _game.Tap((2, 3));
        Assert.Equal(Panel.PanelState.Hide, Bubble);
        input.OtherLocks--;

        // Touching just as the night ends puts the bubble up afresh, so if it goes within one
        // second, its own two seconds cannot be the cause.
        _game.Wave.OnVisualizationFinished += _ => _game.Pieces[2, 3].OnPointerDown(default);
        _game.PlayNight();
        Assert.Equal(Panel.PanelState.Showing, Bubble);
        _game.WaitUntil(() => Bubble == Panel.PanelState.Hide, seconds: 1);
    }
}
