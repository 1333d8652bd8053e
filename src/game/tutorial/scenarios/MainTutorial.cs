/*
 * Teaches the first moves on a board laid out from the configuration, opening a few squares at a
 * time. Five lessons end on the player's own merge, swap or chest tap, while Step05 and Step08
 * only talk about the moves counter. The cover put up in Step02 stays, with changing holes, until
 * Step08 takes it away. Rehearsal lists the same square lists and awaited moves in the same order,
 * so a change to either here must be made in its Lessons too, or its check no longer speaks for
 * this script.
 */
using Quennet.Puzzles.Merges;
using Quennet.Zoradi.Configs;
using Quennet.Zoradi.UserProfile;

namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>The first day on a prepared board: merging, swapping, moves and chests.</summary>
public sealed class MainTutorial(
    ScenarioContext context, TutorialConfig config, Profile.Session session, SessionConfig sessionConfig)
    : TutorialScenario(context)
{
    /// <summary>
    /// Overwrites the session's moves with the full daily number each time it is called, whatever
    /// was left of them.
    /// </summary>
    public override void Apply()
    {
        // Set ahead of the base call, so that whatever the base starts already finds the full
        // count. The player's first merges come before UnlockMoves in Step06, and Step05 points at
        // this counter, so it must hold its value by then.
        session.Moves.Value = sessionConfig.DailyMoves;
        base.Apply();
    }

    // The configuration's check has rehearsed these lessons on the board that the first lays out, every way that a
    // pupil can take, so none of them can hold a player.
    protected override IEnumerable<TutorialStep> Script(StepFactory make) =>
    [
        make.LayOutBoard(StepIds.Step01, config),
        make.Lesson(
            StepIds.Step02,
            make.LockInput(),
            make.CoverBoard(),
            make.Prompt(
                "tutorial.day1.message0.subtitle.merrowind",
                "tutorial.day1.message1.subtitle.merrowind",
                "tutorial.day1.message2.subtitle.merrowind"),
            make.OpenSquares(config.FirstUnlockedCells),
            make.Hint(HintIds.FirstSwap),
            make.UnlockInput(),
            make.WaitForMerge()),
        make.Lesson(
            StepIds.Step03,
            make.LockInput(),
            make.CoverBoard(),
            make.Prompt("tutorial.day1.message3.subtitle.merrowind"),
            make.OpenSquares(config.SecondUnlockedCells),
            make.Hint(HintIds.SecondSwap),
            make.UnlockInput(),
            make.WaitForSwap()),
        make.Lesson(
            StepIds.Step04,
            make.LockInput(),
            make.OpenSquares(config.ThirdUnlockedCells, isInstant: true),
            make.Hint(HintIds.ThirdSwap),
            make.UnlockInput(),
            make.WaitForMerge()),
        make.Lesson(
            StepIds.Step05,
            make.LockInput(),
            make.CoverBoard(),
            make.HighlightCounter(HintIds.MovesCounter),
            make.Say("tutorial.day1.message4.subtitle.merrowind"),
            make.UnlockInput()),
        make.Lesson(
            StepIds.Step06,
            make.OpenSquares(config.ChestUnlockedCells),
            make.Hint(HintIds.ChestSwap),
            make.LockInput(),
            make.Prompt("tutorial.day1.message5.subtitle.merrowind"),
            make.UnlockMoves(),
            make.UnlockInput(),
            make.WaitForMerge()),
        make.Lesson(
            StepIds.Step07,
            make.LockInput(),
            make.OpenSquares(config.ChestActivateCell),
            make.HintAt(HintIds.Tap, CellType.Chest, level: 1),
            make.Prompt("tutorial.day1.message5.part2.subtitle.merrowind"),
            make.UnlockInput(),
            make.WaitForActivation(CellType.Chest)),
        make.Lesson(
            StepIds.Step08,
            make.LockInput(),
            make.HighlightCounter(HintIds.MovesCounter),
            make.Say("tutorial.day1.message6.subtitle.merrowind", "tutorial.day1.message7.subtitle.merrowind"),
            make.HideMascot(),
            make.UnlockInput(),
            make.UncoverBoard(),
            make.ShowBoosters(),
            make.Report(TutorialAdjustEvent.MainTutorialCompleted)),
    ];
}
