using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

/// <summary>Steps and readings that the tests of the HUD, its bars and its menus share.</summary>
internal static class HudPlay
{
    extension(TestGame game)
    {
        public PuzzleHudPanel Hud => game.Find<PuzzleHudPanel>()!;

        public float PuzzleClock => game.Get<TimeScaleController>().TimeScale.Value;

        /// <summary>The bottom bars that are on screen, moving or not.</summary>
        public string Bars => string.Join(' ', game.FindAll<Panel>()
            .Where(panel => panel is BoostersHudPanel or InventoryPanel or NightHudPanel)
            .Select(panel => panel.GetType().Name));

        public bool IsUp<T>()
            where T : Panel => game.Get<IPanel<T>>().IsPanelShow();

        public void LoseFocus()
        {
            game.Host.Engine.Lifecycle.SetFocus(true);
            game.Host.Engine.Lifecycle.SetFocus(false);
            game.Step();
        }

        public void FastForwardANight()
        {
            game.Wave.VisualizeWave();
            game.Click("FastForward");
            game.WaitUntil(() => Time.Scale == 4);
        }
    }
}
