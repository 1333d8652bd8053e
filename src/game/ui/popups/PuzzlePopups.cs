using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The puzzle scene's popups for rewards, offers and errors.</summary>
public sealed record PuzzlePopups(
    BonusCardsPanel BonusCards,
    ResultPanel Result,
    RewardPanel Reward,
    OpenAdditionalChestPanel AdditionalChest,
    OfferRewardedPanel OfferRewarded,
    OfferBonusPanel OfferBonus,
    SunrisePanel Sunrise,
    ErrorPanel Error)
{
    /// <summary>Each lies over those before it, so an error is always on top.</summary>
    public static PuzzlePopups Build(SceneObject canvas, PuzzleHudPanel topBar) => new(
        BonusCardsBuilder.Build(canvas),
        ResultPanelBuilder.Build(canvas),
        RewardPanelBuilder.Build(canvas),
        AdditionalChestBuilder.Build(canvas),
        AdvertOfferBuilder.BuildRewarded(canvas),
        AdvertOfferBuilder.BuildBonus(canvas),
        SunrisePanelBuilder.Build(canvas, topBar.HealthTarget, topBar.MovesTarget),
        ErrorPanelBuilder.Build(canvas));
}
