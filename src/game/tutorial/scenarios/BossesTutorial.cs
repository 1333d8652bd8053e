/*
 * Scripts two mascot warnings as separate lessons, one for day 7 and one for day 9. Each waits for
 * its day, takes priority and waits for the sunrise gift before it locks input and covers the
 * board, then undoes these in turn. Only the second shows the boss line, after the mascot has
 * gone.
 */
namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Warns twice, some days ahead, of the first great dragon.</summary>
public sealed class BossesTutorial(ScenarioContext context) : TutorialScenario(context)
{
    private const int FirstWarningDay = 7;
    private const int SecondWarningDay = 9;

    /// <summary>
    /// The day check comes before the wait, so a late player drops the lesson. Reached on day 7,
    /// the first is already skipped; the second, checked against 9 + 1, still plays on day 9 and is
    /// skipped from day 10.
    /// </summary>
    protected override IEnumerable<TutorialStep> Script(StepFactory make) =>
    [
        make.Lesson(
            StepIds.Step01,
            make.SkipFromDay(FirstWarningDay),
            make.WaitForDay(FirstWarningDay),
            make.TakePriority(TutorialType.BossesTutorial),
            make.WaitForSunriseGift(),
            make.LockInput(),
            make.CoverBoard(),
            make.Say(
                "tutorial.day7.message1.subtitle.merrowind",
                "tutorial.day7.message2.subtitle.merrowind",
                "tutorial.day7.message3.subtitle.merrowind"),
            make.HideMascot(),
            make.UnlockInput(),
            make.UncoverBoard(),
            make.ReleasePriority(TutorialType.BossesTutorial)),
        make.Lesson(
            StepIds.Step02,
            make.SkipFromDay(SecondWarningDay + 1),
            make.WaitForDay(SecondWarningDay),
            make.TakePriority(TutorialType.BossesTutorial),
            make.WaitForSunriseGift(),
            make.LockInput(),
            make.CoverBoard(),
            make.Say("tutorial.day10.message1.subtitle.merrowind", "tutorial.day10.message2.subtitle.merrowind"),
            make.HideMascot(),
            make.ShowBossLine(),
            make.UnlockInput(),
            make.UncoverBoard(),
            make.ReleasePriority(TutorialType.BossesTutorial)),
    ];
}
