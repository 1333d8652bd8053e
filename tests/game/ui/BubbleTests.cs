/*
 * Follows the speech bubbles of the mascot, the boss and the warning panel from showing to
 * completion. Say loads the mascot and starts its pages without stepping a frame, so a test
 * chooses the moment at which it taps, replaces or hides the message. Progress is read from two
 * values: VisibleCharacters, which is a number while a page is being written and null once it is
 * whole, and OnComplete, which turns true when the message is done.
 */
using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class BubbleTests : IDisposable
{
    // A text with no translation is shown as it is.
    private const string First = "Dragons come every night.";
    private const string Second = "Line up three alike to build.";

    private readonly TestGame _game = TestGame.Resume(board: Boards.Quiet());

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Pages_turn_by_themselves_but_the_last_waits_for_a_tap_that_no_button_takes()
    {
        var mascot = Say([First, Second], autoComplete: false);
        // Thirty seconds are enough for the first page to turn, and the last must still be waiting
        // after them.
        _game.Wait(30);
        Assert.Equal((Second, false), (mascot.DescriptionText.Text, mascot.OnComplete.Value));

        // These clicks land on buttons, which take them, so they must not count as the tap that
        // ends the message.
        _game.Click("Pause");
        _game.Click("Continue");
        _game.Wait(0.5f);
        Assert.False(mascot.OnComplete.Value);

        _game.Host.Click(mascot.Body.Owner);
        Assert.True(mascot.OnComplete.Value);
        Assert.False(_game.IsUp<ActivateBoosterPanel>() || _game.IsUp<InventoryPanel>());
    }

    [Fact]
    public void A_tap_shows_the_whole_page_and_so_ends_a_message_that_completes_itself()
    {
        var mascot = Say([First], autoComplete: true);
        _game.WaitFor<MascotPanel>();
        // The first page has 25 characters, so between 1 and 20 of them may be showing: the
        // writing has begun and is not near its end.
        Assert.InRange(mascot.DescriptionText.VisibleCharacters!.Value, 1, First.Length - 5);

        TapTheSky();
        _game.Step(2);
        Assert.Equal((null, true), (mascot.DescriptionText.VisibleCharacters, mascot.OnComplete.Value));
    }

    /// <summary>
    /// The replacement comes before any frame has run, after 5 frames, or after 45, so the first
    /// message is caught at different stages.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    [InlineData(45)]
    public void A_message_that_replaces_another_at_any_moment_is_read_in_full(int frames)
    {
        var mascot = Say([First], autoComplete: true);
        _game.Step(frames);
        mascot.UpdatePanel(MascotBuilder.MascotId, [Second], autoComplete: false);
        _game.Wait(3);

        var text = mascot.DescriptionText;
        // A null count and an alpha of 1 mean that nothing of the old message's writing or fading
        // is left on the new one.
        Assert.Equal((Second, null, 1), (text.Text, text.VisibleCharacters, text.Color.A));
        Assert.False(mascot.OnComplete.Value);
        TapTheSky();
        Assert.True(mascot.OnComplete.Value);
    }

    [Fact]
    public void A_mascot_sent_away_in_mid_sentence_completes_nothing()
    {
        var mascot = Say([First], autoComplete: true);
        _game.Step(3);
        // This message would complete itself if left alone, so a completion after the wait could
        // only come from work that hiding failed to stop.
        mascot.HidePanel();
        _game.Wait(2);
        Assert.False(mascot.OnComplete.Value || _game.Get<IPanel<MascotPanel>>().IsPanelLoad());
    }

    [Fact]
    public void The_boss_bubble_shows_the_day_s_boss_and_knows_of_no_other()
    {
        _game.Session.Day.Value = 30;
        var boss = _game.Load<BossPanel>();
        _game.Host.Await(boss.ShowAsync());
        Assert.Equal("icons/boss_1", boss.Icon.Sprite!.Name);

        boss.Terminate();
        _game.Session.Day.Value = 7;
        // The call stands outside the assertion, so the error must come out of the awaited task
        // and not out of the call.
        var showing = _game.Load<BossPanel>().ShowAsync();
        var error = Assert.Throws<InvalidOperationException>(() => _game.Host.Await(showing));
        Assert.Equal("Not found boss for day 7", error.Message);
    }

    [Fact]
    public void A_bubble_is_lifted_to_the_lowest_point_allowed()
    {
        var lowest = _game.Get<Transform>(PuzzleToken.MinNotificationPointId);
        // The point is moved before the bubble is loaded and shown, and the bubble's body must end
        // at the same height.
        lowest.Position = PuzzleStage.At(540, 900);
        var bubble = _game.Load<DontClickPanel>();
        _game.Host.Await(bubble.ShowAsync());
        Assert.Equal(lowest.Position.Y, bubble.Body.Position.Y, tolerance: 0.001f);
    }

    [Fact]
    public void A_long_page_takes_a_smaller_font_to_fit_the_bubble_and_the_next_short_one_its_own_again()
    {
        var talk = string.Join(' ', Enumerable.Repeat(First, 6));
        var mascot = Say([talk, First], autoComplete: false);
        _game.Wait(1);
        var (text, room) = (mascot.DescriptionText, mascot.DescriptionText.Owner.Parent!.RectTransform);
        // Size and height are copied now, since the same label is fitted again for the next page.
        var (crowded, height) = (text.Size, text.RectTransform.Height);

        // A tap on a page that is still being written only shows it whole, so a second is needed
        // to turn it.
        _game.Host.Click(mascot.Body.Owner);
        _game.Host.Click(mascot.Body.Owner);
        _game.Wait(1);

        Assert.Equal(First, text.Text);
        Assert.InRange(crowded, 26, text.Size - 6);
        // The long page must nearly fill its room: at a size of 30, for example, at most 45 units
        // may stay empty, so the font shrank no further than it had to.
        Assert.InRange(height, room.Height - crowded * 1.5f, room.Height);
        Assert.False(text.Overflows);
    }

    private MascotPanel Say(List<string> pages, bool autoComplete)
    {
        var mascot = _game.Load<MascotPanel>();
        mascot.ShowPanel(MascotBuilder.MascotId, pages, autoComplete);
        return mascot;
    }

    private void TapTheSky() => _game.ClickAt(100, 200);
}
