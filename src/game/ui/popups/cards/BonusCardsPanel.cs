/*
 * Runs one showing of the bonus-card popup on card lists that live in the session. Initialize
 * fills QueueCards if it is empty and passes it to DescController, which reports each card as
 * taken, declined or revealed. The handlers move the id from QueueCards to UsefulCards, add it to
 * the player's cards unless it was declined, and after a swipe let UpdateState decide whether the
 * popup closes.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Deals a few bonus cards for the running game and records which the player takes.</summary>
public sealed class BonusCardsPanel : Popup
{
    private PuzzleToken _token = null!;
    private Container _container = null!;
    private Profile.Session _session = null!;
    private BonusCardsConfig _cardsConfig = null!;
    private Camera _gameCamera = null!;
    private Action? _applyCardAction;

    public required DescController DescController { get; init; }

    public required SceneObject ContinueButton { get; init; }

    private BonusCards Cards => _session.BonusCards;

    public void Construct(
        PuzzleToken token,
        Container container,
        Profile.Session session,
        BonusCardsConfig cardsConfig,
        [Inject(Id = PuzzleToken.GameCameraId)] Camera gameCamera)
    {
        (_token, _container, _session) = (token, container, session);
        (_cardsConfig, _gameCamera) = (cardsConfig, gameCamera);
    }

    /// <summary>Sets what runs after each card that is taken.</summary>
    public void SetApplyCardAction(Action? applyCardAction) => _applyCardAction = applyCardAction;

    public void ContinueButtonClick()
    {
        // Cards dropped here do not enter UsefulCards, so they can be drawn again in a later
        // stack.
        Cards.QueueCards.Clear();
        Cards.NeedShow = false;
        Hide();
    }

    /// <summary>
    /// Unlike Continue, this keeps QueueCards and NeedShow as they are, so the unsettled cards
    /// remain in the session.
    /// </summary>
    public void ToMenuButtonClick()
    {
        Hide();
        _token.Finish(PuzzleToken.Kind.Home);
    }

    protected override void Initialize()
    {
        base.Initialize();
        GenerateDescCards();
        DescController.OnAcceptCard += ApplyCard;
        DescController.OnDeclineCard += DeclineCard;
        DescController.OnGetRewardedCard += GetRewardedCard;
        DescController.Initialize(_container, Cards.QueueCards, _cardsConfig, _gameCamera);
        // Has to follow DescController.Initialize, which sets the limit behind AvailableCount.
        UpdateState();
    }

    protected override void DeInitialize()
    {
        DescController.OnAcceptCard -= ApplyCard;
        DescController.OnDeclineCard -= DeclineCard;
        DescController.OnGetRewardedCard -= GetRewardedCard;
        // Destroys the cards on screen and resets the counts of taken and declined cards, so the
        // next showing starts with the full allowance. QueueCards is not touched.
        DescController.DeInitialize();
        base.DeInitialize();
    }

    // A stack left from an earlier showing is offered again. When few cards are left, the stack is shorter.
    private void GenerateDescCards()
    {
        if (Cards.QueueCards.Count > 0)
            return;

        // The comparison is <=, so the stack gets one card more than DefaultCardsCount: 3 gives 4.
        // The controller makes the last id the back card, which is revealed by its button and not
        // swiped.
        while (Cards.QueueCards.Count <= _cardsConfig.DefaultCardsCount && GenerateCardId() is { } id)
            Cards.QueueCards.Add(id);
    }

    /// <returns>A card that is neither in the stack nor settled; null when none is left.</returns>
    private int? GenerateCardId()
    {
        int[] unseen =
        [
            .. _cardsConfig.GameBonusCards.Select(card => card.Key.Id)
                .Union(_cardsConfig.ZoradiBonusCards.Select(card => card.Key.Id))
                .Except([.. Cards.UsefulCards, .. Cards.QueueCards]),
        ];
        return unseen.Length > 0 ? unseen.GetRandom(Engine.Random) : null;
    }

    /// <summary>
    /// The controller counts a taken card before it raises the event, so AvailableCount is already
    /// up to date here. Continue appears once at most one card is queued, which also leaves a way
    /// out of an empty stack.
    /// </summary>
    private void UpdateState()
    {
        if (DescController.AvailableCount == 0)
            ContinueButtonClick();
        else
            ContinueButton.SetActive(Cards.QueueCards.Count < 2);
    }

    private void ApplyCard(int id)
    {
        Settle(id);
        Cards.AddCard(id);
        _applyCardAction?.Invoke();
        UpdateState();
    }

    private void DeclineCard(int id)
    {
        Settle(id);
        UpdateState();
    }

    /// <summary>
    /// The revealed card stays in the stack and uses up none of the allowance, so UpdateState is
    /// not called and the popup stays open to show it. SetCardInfo also disables the reveal button,
    /// which keeps the card from being added twice.
    /// </summary>
    private void GetRewardedCard(BonusCardObject card)
    {
        Settle(card.BonusId);
        Cards.AddCard(card.BonusId);
        Cards.NeedShow = false;
        _applyCardAction?.Invoke();
        card.SetCardInfo();
    }

    /// <summary>
    /// UsefulCards receives declined cards as well as taken ones; GenerateCardId excludes them all,
    /// so a settled card is not dealt again.
    /// </summary>
    private void Settle(int id)
    {
        Cards.QueueCards.Remove(id);
        Cards.UsefulCards.Add(id);
    }
}
