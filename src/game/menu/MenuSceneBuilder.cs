/*
 * Builds the menu's object tree in code, from the camera and canvas down to the buttons, and ends
 * with the scene context. The panel receives its buttons and both groups as it is created, and the
 * installer then receives the finished panel.
 */
using Korvelin.Core;
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Quennet.Zoradi.Modules.Menu;

/// <summary>Lays out the title menu: the key art, the logo and the buttons.</summary>
internal static class MenuSceneBuilder
{
    /// <summary>
    /// The rows lie 170 apart, more than the height of either button (160 and 120), so Continue and
    /// New Game do not overlap.
    /// </summary>
    private const float MainRow = -590;
    private const float SecondRow = -760;

    public static void Build(Scene scene)
    {
        var camera = new SceneObject("Camera").Add(new Camera());
        var canvas = Canvas.Create("Canvas", camera).Owner;
        canvas.Rect("KeyArt").Fill().AddImage("splash/key_art");
        canvas.Rect("Logo").At(Anchor.Top, 0, -260, 980, 380).AddImage("splash/logo");

        var root = canvas.Rect("MenuPanel").Fill();
        root.SetActive(false);
        var newPlayer = root.Rect("NewPlayer").Fill();
        var returning = root.Rect("Returning").Fill();
        var panel = root.Add(new MenuPanel
        {
            Play = MainButton(newPlayer, "Play", "menu.play"),
            Continue = MainButton(returning, "Continue", "menu.continue"),
            NewGame = returning.Rect("NewGame").At(0, SecondRow, 400, 120).AddButton(ButtonColor.Red, "menu.new_game"),
            PlayDummy = newPlayer,
            ContinueDummy = returning,
            Animators = [PanelAnimator.Fade(root.RectTransform)],
        });

        var context = new SceneObject(scene.Name);
        context.Add(new SceneContext { Installers = { context.Add(new MenuInstaller { Panel = panel }) } });
    }

    /// <summary>
    /// Play and Continue can share one position because the panel activates just one of their
    /// parent groups.
    /// </summary>
    private static Button MainButton(SceneObject parent, string name, string key) =>
        parent.Rect(name).At(0, MainRow, 480, 160).AddButton(ButtonColor.Green, key);
}
