using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The stack of bonus cards. The top card is swiped right to take it, or left to drop it.</summary>
public sealed class DescController : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The share of its curve's length that a swipe must cover to settle a card.</summary>
    private const float SettlingShare = 0.5f;

    // From the back of the stack to its top.
    private readonly List<BonusCardObject> _cards = [];
    private Camera _gameCamera = null!;
    private BonusCardObject? _currentCard;
    private float _startX;
    private float _applyPointLength;
    private float _declinePointLength;
    private int _acceptLimit;
    private int _acceptCount;
    private int _declineCount;
    private bool _isMoving;
    private bool _isReturn;

    public event Action<int>? OnAcceptCard;

    public event Action<int>? OnDeclineCard;

    public event Action<BonusCardObject>? OnGetRewardedCard;

    public required Func<BonusCardObject> CardObject { get; init; }

    public required SceneObject DescRoot { get; init; }

    public required Bezier ApplyPoint { get; init; }

    public required Bezier DeclinePoint { get; init; }

    /// <summary>How much lower each card lies than the one behind it.</summary>
    public float DistanceDelta { get; init; } = 0.15f;

    /// <summary>How much smaller each card is than the one behind it; below 0 the top card is the largest.</summary>
    public float ScaleDelta { get; init; } = 0.05f;

    /// <summary>Degrees that a card has turned at the end of its curve.</summary>
    public float CardRotate { get; init; } = 15;

    /// <summary>Seconds in which a card springs back from the very point of settling.</summary>
    public float ReturnTime { get; init; } = 0.5f;

    public int AvailableCount => _acceptLimit - _acceptCount;

    public int RemoveCount => _declineCount + _acceptCount;

    public int CardsCount => _cards.Count;

    public void Initialize(
        Container container, IReadOnlyList<int> cardIds, BonusCardsConfig cardsConfig, Camera gameCamera)
    {
        _gameCamera = gameCamera;
        _acceptLimit = cardsConfig.DefaultSelectedCardsCount;
        (_applyPointLength, _declinePointLength) = (ApplyPoint.GetLength(), DeclinePoint.GetLength());
        CreateDesc(container, cardIds);
        UpdateNext();
    }

    public void DeInitialize()
    {
        while (_cards.Count > 0)
            Remove(_cards[^1]);
        (_acceptCount, _declineCount, _isMoving, _isReturn) = (0, 0, false, false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (_isMoving || _isReturn || _currentCard is not { IsRwarded: false })
            return;

        _startX = _gameCamera.ScreenToWorld(pointer.Position).X;
        _isMoving = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (_isMoving && _currentCard is { } card)
            Pose(card, SwipeTo(pointer));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (!_isMoving || _currentCard is not { } card)
            return;

        _isMoving = false;
        var swipe = SwipeTo(pointer);
        if (swipe.Share < SettlingShare || pointer.IsCanceled)
        {
            Return(card, swipe).Forget();
            return;
        }

        if (swipe.IsToTheRight)
            AcceptCard(card);
        else
            DeclineCard(card);
        UpdateNext();
    }

    private void CreateDesc(Container container, IReadOnlyList<int> cardIds)
    {
        foreach (var id in cardIds.Reverse())
        {
            var card = SceneObject.Instantiate(CardObject, DescRoot);
            container.InjectTree(card.Owner);
            card.Initialize(id, isRewarded: _cards.Count == 0);
            card.OnGetRewarded += OnGetRewarded;
            _cards.Add(card);
        }
    }

    private void UpdateNext()
    {
        if (AvailableCount <= 0 || _cards.Count == 0)
            return;

        _currentCard = _cards[^1];
        if (_currentCard.IsRwarded)
            _currentCard.SetRewardedInfo();
        else
            _currentCard.SetCardInfo();
        SetCardsPosition();
    }

    private void AcceptCard(BonusCardObject card)
    {
        Remove(card);
        _acceptCount++;
        OnAcceptCard?.Invoke(card.BonusId);
    }

    private void DeclineCard(BonusCardObject card)
    {
        Remove(card);
        _declineCount++;
        OnDeclineCard?.Invoke(card.BonusId);
    }

    private void OnGetRewarded(BonusCardObject card) => OnGetRewardedCard?.Invoke(card);

    private void Remove(BonusCardObject card)
    {
        _cards.Remove(card);
        _currentCard = null;
        card.OnGetRewarded -= OnGetRewarded;
        card.Owner.Destroy();
    }

    private Swipe SwipeTo(PointerEvent pointer)
    {
        var distance = (_gameCamera.ScreenToWorld(pointer.Position).X - _startX) / Transform.WorldScale.X;
        var length = distance > 0 ? _applyPointLength : _declinePointLength;
        return new Swipe(distance > 0, Maths.InverseLerp(0, length, MathF.Abs(distance)));
    }

    private async Flow Return(BonusCardObject card, Swipe swipe)
    {
        _isReturn = true;
        var duration = ReturnTime * swipe.Share / SettlingShare;
        for (var time = 0f; time < duration; time += Time.Delta)
        {
            Pose(card, swipe with { Share = swipe.Share * (1 - time / duration) });
            await Flow.NextFrame();
            if (card != _currentCard || IsDestroyed)
                return;
        }

        Pose(card, swipe with { Share = 0 });
        _isReturn = false;
    }

    private void Pose(BonusCardObject card, Swipe swipe)
    {
        var (curve, turn) = swipe.IsToTheRight ? (ApplyPoint, -CardRotate) : (DeclinePoint, CardRotate);
        card.CardTransform.LocalPosition = curve.Evaluate(swipe.Share);
        card.CardTransform.LocalRotation = turn * swipe.Share;
        UpdateCardPosition(Maths.Clamp01(swipe.Share / SettlingShare));
    }

    private void SetCardsPosition() => UpdateCardPosition(advance: 0);

    /// <summary>Lays the stack out, with all but the top card some way towards the place in front of them.</summary>
    private void UpdateCardPosition(float advance)
    {
        var shrinkage = MathF.Abs(ScaleDelta * (_cards.Count + RemoveCount - 1));
        for (var i = 0; i < _cards.Count; i++)
        {
            var place = i + RemoveCount + (i < _cards.Count - 1 ? advance : 0);
            _cards[i].Transform.LocalScale = new Vector2(1 - ScaleDelta * place - shrinkage);
            _cards[i].Transform.LocalPosition = new Vector3(0, -DistanceDelta * place, 0);
        }
    }

    /// <summary>Which curve a card is on, and how far along it, from 0 to 1.</summary>
    private readonly record struct Swipe(bool IsToTheRight, float Share);
}
