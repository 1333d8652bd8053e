/*
 * Explains the first night while the wave stands still, then the day counter once day 1 has come.
 * The wait for the morning is a lesson of its own, so skipping it does not skip the explanation in
 * Step03. That last lesson holds priority from before the sunrise gift until the board is
 * uncovered.
 */
namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Holds the first night still to explain it, and shows the day counter on the morning after.</summary>
public sealed class NightTutorial(ScenarioContext context) : TutorialScenario(context)
{
    private const int MorningAfter = 1;
    /// <summary>
    /// Input is already locked during this quarter second, while the wave runs on before it is
    /// frozen.
    /// </summary>
    private const float SecondsBeforeFreeze = 0.25f;

    /// <summary>
    /// For a player already on day 3, Step01 and Step02 are both skipped, since 3 is not below 1,
    /// and Step03 still plays.
    /// </summary>
    protected override IEnumerable<TutorialStep> Script(StepFactory make) =>
    [
        make.Lesson(
            StepIds.Step01,
            make.SkipFromDay(MorningAfter),
            make.WaitForNight(),
            make.LockInput(),
            make.Delay(SecondsBeforeFreeze),
            make.FreezeWave(true),
            make.CoverBoard(),
            make.Say("tutorial.day1.message8.subtitle.merrowind"),
            make.HideMascot(),
            make.FreezeWave(false),
            make.UnlockInput(),
            make.UncoverBoard()),
        make.Lesson(
            StepIds.Step02,
            make.SkipFromDay(MorningAfter),
            make.WaitForDay(MorningAfter)),
        make.Lesson(
            StepIds.Step03,
            make.TakePriority(TutorialType.NightTutorial),
            make.WaitForSunriseGift(),
            make.LockInput(),
            make.CoverBoard(),
            make.Say("tutorial.day2.message1.subtitle.merrowind"),
            make.HighlightCounter(HintIds.DaysCounter),
            make.Say("tutorial.day2.message1.part2.subtitle.merrowind"),
            make.HideMascot(),
            make.UnlockInput(),
            make.HideHint(),
            make.UncoverBoard(),
            make.ReleasePriority(TutorialType.NightTutorial)),
    ];
}
