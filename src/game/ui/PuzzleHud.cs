/*
 * Builds the interface for one stage and carries its parts as a record. Build gives the builders
 * the stage layer that their part belongs to. The mascot differs: its builder is registered under
 * a resource key, and the record holds the reference.
 */
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>The interface that frames the play: the bars, the bubbles and the pause menus.</summary>
public sealed record PuzzleHud(
    PuzzleHudPanel TopBar,
    BoostersHudPanel BoostersBar,
    NightHudPanel NightBar,
    RefillBoosterEffect Refill,
    BossPanel Boss,
    ActivateBoosterPanel ActivateBooster,
    DontClickPanel DontClick,
    ResourceRef Mascot,
    PausePanel Pause,
    SettingsPanel Settings,
    ConfirmRestartPanel ConfirmRestart)
{
    public static PuzzleHud Build(PuzzleStage stage)
    {
        // Kept in a local because the refill effect needs this same bar.
        var boostersBar = BoostersBarBuilder.Build(stage.BottomBars);
        // The arguments are positional, so their order must follow the record's parameters.
        return new PuzzleHud(
            PuzzleHudBuilder.Build(stage.Hud),
            boostersBar,
            NightBarBuilder.Build(stage.BottomBars),
            RefillEffectBuilder.Build(stage.Bubbles, boostersBar),
            BubbleBuilder.BuildBoss(stage.Bubbles),
            BubbleBuilder.BuildBooster(stage.Bubbles),
            BubbleBuilder.BuildDontClick(stage.Bubbles),
            Resources.Register("Panels/Mascot", MascotBuilder.Build),
            PauseBuilder.Build(stage.Popups),
            SettingsBuilder.Build(stage.Popups),
            ConfirmRestartBuilder.Build(stage.Popups));
    }
}
