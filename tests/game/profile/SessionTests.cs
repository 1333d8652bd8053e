/*
 * Checks the rules of the session and general sections, such as undo history, rewards, experience,
 * boosters and cards, by setting values on the live profile without playing the board. xUnit makes
 * a new instance for each test and each row of data, so every case launches its own game, waits
 * for its profile in the constructor and disposes of it afterwards. The expected numbers therefore
 * build on a new profile: health 10, castle health 10 and 5 moves.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi;
using Quennet.Zoradi.Configs;

namespace Zoradi.Tests.Game;

public sealed class SessionTests : IDisposable
{
    private readonly TestGame _game = TestGame.Launch();

    public SessionTests() => _game.WaitForProfile();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Undo_brings_back_health_moves_and_the_castle_as_they_were()
    {
        var session = _game.Session;
        session.CastlePartsPool["gate"] = 1;
        session.RecordAction(MergesAction.Recordable, EmptyBoard());
        (session.Health.Value, session.CastleHealth.Value, session.Moves.Value) = (11, 12, 4);
        session.CastlePartsPool["gate"] = 0;
        // An action of kind None must leave no record. Otherwise the undo below would bring back
        // 11, 12 and 4 in place of 10, 10 and 5.
        session.RecordAction(MergesAction.None, EmptyBoard());

        session.RecordAction(MergesAction.Undo, EmptyBoard());

        Assert.Equal((10, 10, 5), (_game.Health, session.CastleHealth.Value, _game.Moves));
        Assert.Equal(1, session.CastlePartsPool["gate"]);
        Assert.Empty(session.RecordedStates);
    }

    [Fact]
    public void History_keeps_the_last_hundred_actions_until_one_breaks_it()
    {
        var session = _game.Session;
        for (var action = 1; action <= 101; action++)
        {
            session.Moves.Value = action;
            session.RecordAction(MergesAction.Recordable, EmptyBoard());
        }

        // Moves number the records from 1 to 101. The oldest is dropped at the limit of 100, which
        // leaves 2 to 101; the second argument of Range is a count.
        Assert.Equal(Enumerable.Range(2, 100), session.RecordedStates.Select(record => record.Moves));

        session.RecordAction(MergesAction.Braking, EmptyBoard());
        // With the history just emptied, this must neither throw nor start a new record.
        session.RecordCastle();
        Assert.Empty(session.RecordedStates);
    }

    [Theory]
    [InlineData(15, 10, 0, 5, 2)]
    [InlineData(16, 10, 1, 5, 2)]
    [InlineData(31, 31, 2, 10, 2)]
    [InlineData(51, 50, 3, 10, 3)]
    public void Reward_grows_with_the_bosses_passed_and_a_late_record(
        int day, int bestBefore, int index, int count, int modifier)
    {
        _game.Session.Day.Value = day;
        // Day 31 only equals its best and keeps modifier 2, while day 51 beats 50 and gets 3. Day
        // 15 beats 10 and still has 2, so an early record adds nothing.
        _game.General.LastScore = (day, bestBefore);

        Assert.Equal(index, _game.Session.GetRewardIndex());
        Assert.Equal((count, modifier), _game.Session.GetRewardCount(index));
        Assert.Equal(OfferType.Moves, _game.Session.GetSessionReward(index));
    }

    [Theory]
    [InlineData(2, 1, 1)]
    [InlineData(15, 1, 1)]
    [InlineData(16, 1001, 3)]
    [InlineData(31, 10001, 3)]
    public void Boss_experience_is_paid_for_surviving_the_boss_day(int newDay, int experience, int level)
    {
        _game.General.BestScore.Value = 15;
        // Reaching day 15 pays 1, but day 16 pays 1001, because the boss day is then behind the
        // player. A new day of 2 must not lower the best score of 15.
        _game.Session.Day.Value = newDay;
        _game.General.CompleteDay();

        Assert.Equal((experience, level), (_game.General.Experience.Value, _game.General.Level));
        Assert.Equal(Math.Max(15, newDay), _game.General.BestScore.Value);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 2)]
    [InlineData(500000, 6)]
    public void Level_rises_on_exceeding_a_threshold(int experience, int level)
    {
        // An experience of 2 is still level 1 and 3 is level 2: meeting the threshold isn't
        // enough.
        _game.General.AddExperience(experience);
        Assert.Equal(level, _game.General.Level);
    }

    [Fact]
    public void Last_booster_can_be_spent_but_no_more()
    {
        _game.General.Boosters[BoosterType.Swap].Value = 1;
        _game.General.ConsumeBooster(BoosterType.Swap);

        var error = Assert.Throws<InvalidOperationException>(() => _game.General.ConsumeBooster(BoosterType.Swap));
        Assert.Equal("Player doesn't have booster 'Swap' to use", error.Message);
        // The refused use must not take the count below zero.
        Assert.Equal(0, _game.General.GetBoosterCount(BoosterType.Swap));
    }

    [Fact]
    public void Lasting_cards_count_once_however_often_the_board_is_set_up_and_consumable_ones_are_used_up()
    {
        var cards = _game.Session.BonusCards;
        foreach (var id in new[] { 1, 1, 9, 101, 108, 50 })
            cards.AddCard(id);
        cards.CashingCards();
        Assert.Equal((2, 1), (cards.GetAdditionalSwapBoosters(), cards.GetFreeCellLevel2(CellType.Chest)));

        cards.ClearConsumableCards();
        // A second run must tally the cards afresh. The totals below would grow with each run if
        // it added to the earlier ones.
        cards.CashingCards();

        Assert.Equal((0, 0), (cards.GetAdditionalSwapBoosters(), cards.GetFreeCellLevel2(CellType.Chest)));
        Assert.Equal(4, cards.GetAdditionalMovesPerDay());
        Assert.Equal(7, cards.GetAdditionalAttackSpeedForTower(CellType.Cannon));
        Assert.Equal(0, cards.GetAdditionalAttackSpeedForTower(CellType.Ballista));
    }

    private MergesState EmptyBoard() => new(_game.Get<MergesConfig>());
}
