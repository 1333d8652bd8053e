/*
 * Settles each board step once its animation has ended, choosing by the step's type: swaps,
 * removals and throws cost a move, while activated and improved cells can earn moves or
 * experience. BoardStepVisualizationFinished is the way in. Spent moves are written through
 * UpdateMoves, and earned ones go through AddMoves, which may have to load the HUD before the
 * count grows.
 */
using Korvelin.Core;
using Korvelin.Utilities;
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Analytics;

namespace Quennet.Zoradi.Modules.Puzzle.Session;

// What each of the player's steps costs or earns.
public sealed partial class SessionController
{
    private const int MostFlyingMoves = 10;
    private const float BonusHealChance = 0.5f;

    private void BoardStepVisualizationFinished(MergesStep step) => UpdateSession(step);

    /// <summary>Charges or rewards a step whose animation has just ended.</summary>
    private void UpdateSession(MergesStep? step)
    {
        switch (step)
        {
            case InitializeGridStep laid:
                InitializeGrid(laid);
                break;
            // The condition covers both patterns, so a swap or a removal is free if it is marked
            // as an operation or if moves are locked.
            case SwapCellsStep { IsOperation: false } or RemoveCellStep { IsOperation: false } when !_lockMoves:
                SpendMove();
                break;
            case ThrowCellStep thrown when !_lockMoves:
                ThrowCell(thrown);
                break;
            case ActivateCellStep activated when activated.Type == _sessionConfig.IncMovesCellType:
                ActivateCell(activated);
                break;
            case ImproveCellStep improved:
                ImproveCell(improved);
                break;
            case CombineStep combined:
                // Each part goes back through the same switch, so a step that combines a throw and
                // a merge is both charged and rewarded.
                foreach (var part in combined.AvailableSteps)
                    UpdateSession(part);
                break;
            case UndoStateStep:
                _castleController.SetCurrentCastleState();
                break;
        }
    }

    // An open deck's moves for the day come with the day's board, which is dealt on an empty one. A saved board that
    // is laid out again at a launch, or under a lesson, has had them already.
    private void InitializeGrid(InitializeGridStep step)
    {
        Bonuses.CashingCards();
        var isDealt = !step.Initial.GetRegularCoords().Any();
        if (!Bonuses.NeedShow)
            ShowBonusesLog();
        else if (isDealt)
            UpdateMoves(StoredCount.Add(_session.Moves.Value, Bonuses.GetAdditionalMovesPerDay()));
    }

    private void ShowBonusesLog() => Log.Info(BonusesReport.Of(Bonuses));

    /// <summary>
    /// The moves left and the day's tally change together, since CompleteNight reports the tally
    /// and then sets it back to zero.
    /// </summary>
    private void SpendMove()
    {
        UpdateMoves(StoredCount.Add(_session.Moves.Value, -1));
        _session.DaysMoves = StoredCount.Add(_session.DaysMoves, 1);
    }

    private void ThrowCell(ThrowCellStep step)
    {
        // Paid before the kind of throw is looked at, so a healing piece costs a move like the
        // others.
        SpendMove();
        if (step.Type != _sessionConfig.HealCellType || !step.IsOverTop)
        {
            _analyticsService.LogEvent(new ItemThrowedEvent(_general.Level));
            return;
        }

        var amount = _sessionConfig.HealCellAmount;
        var bonus = Engine.Random.NextFloat() < BonusHealChance ? Bonuses.GetAdditionalRestoreHealth() : 0;
        _session.Health.Grow(amount + bonus);
        _session.CastleHealth.Grow(amount + bonus);
        _analyticsService.LogEvent(new CastleRepairedEvent(_session.Day.Value));
        OnDragStoneOnCastle?.Invoke(_settings.GetCellPosition(step.To).XY(), amount);
    }

    private void ActivateCell(ActivateCellStep step)
    {
        var moves = _sessionConfig.MovesForActivateChest.AtOrLast(step.Level - 1);
        AddMoves(moves + Bonuses.GetAdditionalMovesInChests(), step.Coord).Forget();
    }

    private void ImproveCell(ImproveCellStep step)
    {
        foreach (var match in step.Matches)
        {
            var level = match.Cell.Level;
            _general.AddExperience(_sessionConfig.TowerExp.AtOrLast(level + 1));

            // Only cells beyond the minimum earn moves. With a minimum of 3, a match of 5 has a
            // surplus of 2, and at 4 moves a cell it earns 8.
            var surplus = match.Cells.Count - _mergesConfig.MinCellsToMerge;
            if (surplus > 0)
                AddMoves(surplus * _sessionConfig.MovesForDestroyTower.AtOrLast(level), match.Center).Forget();
        }

        _session.DaysMerges = StoredCount.Add(_session.DaysMerges, step.Matches.Count);
    }

    /// <summary>
    /// Callers do not wait for this, so the moves may arrive after the board has come to rest.
    /// WaitForNight allows for that by giving up once the count is above zero.
    /// </summary>
    private async Flow AddMoves(int count, (int X, int Y) coord)
    {
        _vibrationService.PerformHaptic(HapticType.MediumImpact);
        if (_puzzleHudPanel.IsPanelShow())
        {
            var hud = await _puzzleHudPanel.LoadPanel();
            // Only the number handed to the HUD is capped: of 14 earned moves it is told of 10,
            // and the session still gets 14.
            hud.AddMoves(_settings.GetCellPosition(coord), Math.Min(count, MostFlyingMoves));
        }

        _session.Moves.Grow(count);
    }
}
