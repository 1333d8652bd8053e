/*
 * Checks how the popup for a failed advert turns its buttons into an answer. The task from
 * ShowAndWaitForResult stays pending until a button is accepted, and whether Retry is accepted
 * depends on the kind of failure and on the connection.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>The popup that follows a failed advert.</summary>
public sealed class ErrorPanelTests
{
    [Fact]
    public void Retry_only_shakes_the_popup_until_the_connection_is_back()
    {
        using var game = TestGame.Resume();
        game.SetOnline(false);
        var answer = game.Load<ErrorPanel>().ShowAndWaitForResult(CampaignResult.NoInternet);
        var panel = game.WaitFor<ErrorPanel>();
        Assert.Equal("No connection", panel.Title!.Text);

        game.ClickMainButton();
        // Offline, the press is refused with a shake and the answer stays open; the same press
        // completes it once the connection is back.
        Assert.True(panel.Owner.Get<TransformShaker>().Shaking);
        game.Wait(1);
        Assert.False(answer.IsCompleted);

        game.SetOnline(true);
        game.ClickMainButton();
        Assert.Equal(ErrorPanel.Result.Retry, game.Host.Await(answer));
    }

    [Theory]
    [InlineData("Retry", ErrorPanel.Result.Retry)]
    [InlineData("Close", ErrorPanel.Result.Closed)]
    public void Plain_failure_is_answered_even_offline(string button, ErrorPanel.Result expected)
    {
        using var game = TestGame.Resume();
        game.SetOnline(false);
        var panel = game.Load<ErrorPanel>();
        // A result that is no failure is rejected at the call, and the same panel can still be
        // shown afterwards.
        Assert.Throws<ArgumentOutOfRangeException>("errorType", () => panel.ShowAndWaitForResult(CampaignResult.None));

        var answer = panel.ShowAndWaitForResult(CampaignResult.Failed);
        game.Click($"ErrorPanel/Window/{button}");
        Assert.Equal(expected, game.Host.Await(answer));
    }
}
