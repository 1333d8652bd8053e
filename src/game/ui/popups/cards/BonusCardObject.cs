using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>One card of the deck: face down, face up, or waiting to be revealed by its button.</summary>
public sealed class BonusCardObject : Component
{
    private BonusCardsConfig _cardsConfig = null!;

    public event Action<BonusCardObject>? OnGetRewarded;

    public required Label Name { get; init; }

    public required Label Description { get; init; }

    public required Label Value { get; init; }

    public required Image Picture { get; init; }

    /// <summary>Chooses the picture by the card's effect and, for a tower card, its kind of piece.</summary>
    public required Func<BonusCardType, CellType?, Sprite> PictureOf { get; init; }

    public required SceneObject InfoDummy { get; init; }

    public required SceneObject LockedDummy { get; init; }

    public required SceneObject RewardedDummy { get; init; }

    public required Button RewardedButton { get; init; }

    public bool IsRwarded { get; private set; }

    public int BonusId { get; private set; }

    /// <summary>The face, which is what a swipe moves.</summary>
    public Transform CardTransform => InfoDummy.Transform;

    public void Construct(BonusCardsConfig cardsConfig) => _cardsConfig = cardsConfig;

    public void Initialize(int id, bool isRewarded)
    {
        (BonusId, IsRwarded) = (id, isRewarded);
        ShowOnly(isRewarded ? RewardedDummy : LockedDummy);
    }

    public void SetCardInfo()
    {
        ShowOnly(InfoDummy);
        if (_cardsConfig.FindEffect(BonusId) is var (type, piece, value))
            Describe(type, piece, value);
    }

    public void SetRewardedInfo()
    {
        ShowOnly(RewardedDummy);
        RewardedButton.Interactable = true;
    }

    public void GetRewarded() => OnGetRewarded?.Invoke(this);

    private void ShowOnly(SceneObject look)
    {
        InfoDummy.SetActive(look == InfoDummy);
        LockedDummy.SetActive(look == LockedDummy);
        RewardedDummy.SetActive(look == RewardedDummy);
        RewardedButton.Interactable = false;
    }

    // The cards have no written texts: each shows the keys that its texts would have.
    private void Describe(BonusCardType type, CellType? piece, int value)
    {
        var stem = piece is null ? $"{type}" : $"{type}_{piece}";
        Name.Text = $"{stem}_name";
        Description.Text = $"{stem}_desc";
        Value.ShowCount(value);
        Picture.Sprite = PictureOf(type, piece);
    }
}
