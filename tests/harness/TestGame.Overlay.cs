using Korvelin.StandIns;

namespace Zoradi.Harness;

// Answering adverts and the store, and reading their notices.
public sealed partial class TestGame
{
    /// <summary>The advert, store confirmation or promotion that covers the game, if any.</summary>
    public OverlayCard? Card => Get<SystemOverlay>().TopCard;

    /// <summary>The text of the notice that the stand-ins show, if one is on screen.</summary>
    public string? Notice => Get<SystemOverlay>().Notices.FindAllInChildren<Notice>()
        .LastOrDefault(notice => !notice.IsDestroyed)?.Owner.FindInChildren<Label>()?.Text;

    /// <summary>Waits for the next card, watches it out if it is an advert, and presses its main button.</summary>
    public void AcceptCard()
    {
        WaitUntil(() => Card is { IsOpen: true } and not AdvertCard { IsWatched: false });
        LeaveCard(ClickMainButton);
    }

    /// <summary>Waits for the next card and presses its cross at once: a rewarded advert then pays nothing.</summary>
    public void CloseCard()
    {
        WaitUntil(() => Cross() is not null);
        LeaveCard(() => Host.Click(Cross()!));

        SceneObject? Cross() => Card is { IsOpen: true } card
            ? card.Owner.SelfAndDescendants().FirstOrDefault(part => part.Name == "Close")
            : null;
    }

    private void LeaveCard(Action press)
    {
        var closed = Card!.Closed;
        press();
        Host.Await(closed);
    }
}
