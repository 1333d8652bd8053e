namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Explains the castle's health on the morning after it was first harmed.</summary>
public sealed class DamageTutorial(ScenarioContext context) : TutorialScenario(context)
{
    protected override IEnumerable<TutorialStep> Script(StepFactory make)
    {
        // A player who left after the damage is not made to suffer it again for the lesson.
        if (Info.CurrentPart is null or StepIds.Empty or StepIds.Step01)
            yield return make.WaitForDamage(StepIds.Step01);

        yield return make.Lesson(
            StepIds.Step02,
            make.TakePriority(TutorialType.DamageTutorial),
            make.WaitForDaylight(StepIds.Step02));
        yield return make.Lesson(
            StepIds.Step03,
            make.WaitForSunriseGift(),
            make.LockInput(),
            make.CoverBoard(),
            make.HighlightCounter(HintIds.HealthCounter),
            make.Say("tutorial.message.first.damage.subtitle.merrowind"),
            make.HideMascot(),
            make.UnlockInput(),
            make.HideHint(),
            make.UncoverBoard(),
            make.ReleasePriority(TutorialType.DamageTutorial));
    }
}
