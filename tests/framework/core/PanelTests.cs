/*
 * Checks the timing and the state rules of a panel as it goes from Hide through Showing, Show and
 * Hiding, and what its callers receive on the way. A test starts an action, steps the host to a
 * chosen moment and acts again there, so the length of a wait decides which state is hit. Refused
 * calls are compared by their messages, and results are read from the flow that the showing
 * returned.
 */
using Korvelin.Core;
using R3;
using static Korvelin.Core.Panel;

namespace Zoradi.Tests.Framework.Core;

public sealed class PanelTests : PanelStage
{
    [Fact]
    public void Panel_is_shown_when_its_last_part_has_arrived()
    {
        var bar = Root.Rect("Bar").At(0, -800, 1080, 200).RectTransform;
        var popup = BuildPopup();
        // The bar is 200 high and rests at -800, so its hidden place is -800 - 200 = -1000. The
        // delay makes it the last part to arrive: at 0.4 the popup has faded in and the bar is
        // still transparent.
        var slide = PanelAnimator.Slide(bar, PanelAnimator.MoveVerticalAlign.Bottom, delay: 0.5f);
        popup.Animators = [.. popup.Animators, slide];

        var showing = popup.ShowAsync();
        Host.Wait(0.4f);
        Assert.Equal((1, 0), (popup.Owner.Get<CanvasGroup>().Alpha, bar.Owner.Get<CanvasGroup>().Alpha));
        Host.Await(showing);

        // The showing ends with its slowest animator: the 0.5 of delay and then 0.25 to 0.3 for
        // the slide.
        Assert.InRange(Time.Now, 0.75, 0.8);
        Assert.Equal(-800, bar.AnchoredPosition.Y, tolerance: 0.01f);
        Host.Await(popup.HideAsync());
        Assert.Equal(-1000, bar.AnchoredPosition.Y, tolerance: 0.01f);
    }

    [Fact]
    public void Instant_showing_needs_no_frame()
    {
        var popup = BuildPopup();

        var result = popup.ShowAndWaitForResult(instantShow: true, instantHide: true);
        Assert.Equal(PanelState.Show, popup.State.CurrentValue);
        popup.Ok();

        Assert.Equal(Popup.Result.Ok, result.Result);
    }

    [Fact]
    public void Wrong_state_is_refused_and_changes_nothing()
    {
        var popup = BuildPopup();
        Assert.Equal("Can't hide Panel Question from state Hide", popup.HideAsync().Error?.Message);
        // Hiding puts its refusal into the returned flow, whereas Terminate throws it.
        Assert.Throws<InvalidOperationException>(popup.Terminate);

        var result = popup.ShowAndWaitForResult();

        Assert.Equal("Can't show Panel Question from state Showing", popup.ShowAsync().Error?.Message);
        Host.Wait(1);
        Assert.Equal((PanelState.Show, false), (popup.State.CurrentValue, result.IsCompleted));
    }

    [Fact]
    public void Hide_during_the_show_turns_back_and_still_delivers_to_every_caller()
    {
        var popup = BuildPopup();
        var group = popup.Owner.Get<CanvasGroup>();
        using var states = popup.State.ToLiveList();
        // A second wait for the result joins the showing under way, although ShowAsync is refused
        // in the same state.
        var (first, second) = (popup.ShowAndWaitForResult(), popup.ShowAndWaitForResult());
        Host.Step(2);
        var reached = group.Alpha;

        popup.Ok();
        Host.Step();

        // The fade turns back from where it was: a jump to 0 would fall below 0.01, and going on
        // with the show would pass the value reached.
        Assert.InRange(group.Alpha, 0.01f, reached);
        Assert.Equal((Popup.Result.Ok, Popup.Result.Ok), (Host.Await(first), Host.Await(second)));
        Assert.Equal(
            [PanelState.Hide, PanelState.Showing, PanelState.Show, PanelState.Hiding, PanelState.Hide], states);
    }

    [Theory]
    [InlineData(PanelState.Showing)]
    [InlineData(PanelState.Show)]
    [InlineData(PanelState.Hiding)]
    public void Terminating_ends_every_wait_and_tears_down_once(PanelState state)
    {
        var popup = BuildPopup();
        var result = popup.ShowAndWaitForResult();
        // Only the Hiding row has a hide to wait for; the others get a completed flow, so the
        // check on it holds for them from the start.
        var hiding = state == PanelState.Hiding ? popup.HideAsync() : Flow.Completed;
        Host.WaitUntil(() => popup.State.CurrentValue == state);

        popup.Terminate();
        // The extra second gives an animation that was left running time to end and tear down
        // again, which TearDowns would show as 2.
        Host.Wait(1);

        Assert.Equal((Popup.Result.Close, true), (result.Result, hiding.IsCompleted));
        Assert.Equal((PanelState.Hide, 1, false), (popup.State.CurrentValue, popup.TearDowns, popup.IsInited));
    }

    [Fact]
    public void Hiding_popup_takes_no_second_click_but_works_when_its_caller_reopens_it_at_once()
    {
        var popup = BuildPopup();
        var twice = AskTwice();
        Host.Wait(0.5f);

        Host.Click(popup.Button.Owner);
        // No step lies between the clicks, so the second one meets a popup that has already begun
        // to hide.
        Host.Click(popup.Button.Owner);
        Assert.Equal(1, popup.Clicks);

        Host.Wait(1);
        Host.Click(popup.Button.Owner);
        Host.Await(twice);
        Assert.Equal(2, popup.Clicks);
        Assert.Empty(Host.Log.Errors);

        async Flow AskTwice()
        {
            await popup.ShowAndWaitForResult();
            await popup.ShowAndWaitForResult();
        }
    }

    [Fact]
    public void Popup_that_skips_the_base_set_up_says_so()
    {
        var popup = Root.Rect("Sloppy").Add(new Forgetful());

        Assert.StartsWith(
            "Incorrect initialization panel Forgetful (Sloppy).", popup.ShowAndWaitForResult().Error?.Message);
    }

    [Fact]
    public void Subscription_lasts_until_the_panel_starts_to_hide()
    {
        var popup = BuildPopup();
        using var source = new ReactiveProperty<int>(1);
        using var early = source.TakeUntilHide(popup).ToLiveList();
        popup.Show();
        // Subscribed while the panel is showing, this one gets the current 1 at once and then 2,
        // but not the 3 that follows the start of the hide. The early one was made while the panel
        // was hidden and does not even get the current value.
        using var timely = source.TakeUntilHide(popup).ToLiveList();

        source.Value = 2;
        popup.Hide();
        source.Value = 3;

        Assert.Empty(early);
        Assert.Equal([1, 2], timely);
    }

    /// <summary>
    /// The empty override leaves out the base Initialize, which is noticed when the popup is shown.
    /// </summary>
    private sealed class Forgetful : Popup
    {
        protected override void Initialize()
        {
        }
    }
}
