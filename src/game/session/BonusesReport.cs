/*
 * Builds one multi-line text from the bonus totals of the cards, which the session controller logs
 * when a board is laid out and the cards' NeedShow is false.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Session;

/// <summary>Lists, for the log, what the bonus cards in play add up to.</summary>
internal static class BonusesReport
{
    /// <summary>
    /// Each of these types gets a line in both per-tower groups, so three types make six lines, and
    /// a fourth would add two more.
    /// </summary>
    private static readonly CellType[] Shooters = [CellType.Ballista, CellType.Tower, CellType.Cannon];

    /// <summary>
    /// The type argument picks the overload that takes a sequence, which lets the list mix fixed
    /// lines with spread queries. The result is a heading, nine totals and six tower lines, sixteen
    /// in all.
    /// </summary>
    public static string Of(BonusCards cards) => string.Join<string>(
        '\n',
        [
            "Bonuses: ",
            $"AdditionalMovesPerDay: {cards.GetAdditionalMovesPerDay()}",
            $"AdditionalMovesInChests: {cards.GetAdditionalMovesInChests()}",
            $"GoldFromGameModifier: {cards.GetGoldFromGameModifier()}",
            $"AdditionalRestoreHealth: {cards.GetAdditionalRestoreHealth()}",
            $"IncreaseAttackSpeed: {cards.GetIncreaseAttackSpeed()}",
            $"IncreaseAttackSpeedForBosses: {cards.GetIncreaseAttackSpeedForBosses()}",
            $"AddFreeRevivesInCurrentGame: {cards.GetFreeRevivesInCurrentGame()}",
            $"DecreaseEnemySpeed: {cards.GetDecreaseEnemySpeed()}",
            $"DecreaseEnemyCountPerWave: {cards.GetDecreaseEnemyCountPerWave()}",
            .. Shooters.Select(type =>
                $"AdditionalAttackSpeedForTower {type}: {cards.GetAdditionalAttackSpeedForTower(type)}"),
            .. Shooters.Select(type =>
                $"AdditionalAttackSpeedForRandomTower {type}: {cards.GetAdditionalAttackSpeedForRandomTower(type)}"),
        ]);
}
