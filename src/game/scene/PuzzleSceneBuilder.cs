/*
 * Builds the puzzle scene from the bottom up: the stage with its cameras and layers, then the
 * landscape, the night and the interface on it. The finished parts are handed to a
 * PuzzleInstaller, and the SceneContext that lists this installer is added last. Later steps need
 * what earlier ones return, so the order of calls in Build matters.
 */
using Korvelin.Utilities;
using Quennet.Zoradi.Modules.Puzzle.Tutorial;
using Quennet.Zoradi.Modules.Puzzle.UI;
using Quennet.Zoradi.Modules.Puzzle.Waves;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Builds the puzzle scene: its cameras and canvases, each area on them, and the installer.</summary>
public static class PuzzleSceneBuilder
{
    private const int WorldLayers = 1;
    /// <summary>
    /// Measured as PuzzleStage.At takes it, in the same units as the design size.
    /// </summary>
    private const float LowestBubbleY = 1800;
    private const float CameraShake = 0.06f;
    private const float CameraShakeTime = 0.9f;

    private static readonly Vector3 ScreenCenter = PuzzleStage.At(Screen.DesignSize.X / 2, Screen.DesignSize.Y / 2);

    public static void Build(Scene scene)
    {
        var stage = BuildStage();
        MeadowBuilder.Build(stage.World);

        var night = NightScene.Build(stage);
        var hud = PuzzleHud.Build(stage);
        // Joins two areas built apart: each booster button's icon and badge go on the night
        // controller's list of blocked controls. Both the night and the interface must exist by
        // now.
        night.Controller.BlockedControls.AddRange(hud.BoostersBar.Boosters.Select(button =>
            new UIImages { Image = button.Icon, Text = button.BadgeCount, BoosterButton = button }));

        var context = new SceneObject("Puzzle");
        var installer = context.Add(new PuzzleInstaller
        {
            Stage = stage,
            Night = night,
            Cells = PieceBuilder.Templates(),
            Ground = BoardBuilder.BuildGround(stage.Board),
            MergeHelper = HintBuilder.Build(stage.Board),
            Hud = hud,
            Bag = BagBuilder.Build(stage),
            CellsConfig = SlotBuilder.BuildIcons(),
            Popups = PuzzlePopups.Build(stage.Popups, hud.TopBar),
            CellLocker = OverlayBuilder.Build(stage),
        });
        // These hints hang on the board and the top bar; the installer gets no reference to them.
        BoardHintsBuilder.Build(stage.Board);
        CounterHintsBuilder.Build(hud.TopBar);
        // Added when the rest is built, because the installer searches the scene for castle and
        // fire parts and would miss any made later.
        context.Add(new SceneContext { Installers = { installer } });
    }

    private static PuzzleStage BuildStage()
    {
        var (carrier, gameCamera) = BuildGameCamera();
        var uiCamera = new SceneObject("UICamera").Add(new Camera());
        uiCamera.Transform.Position = ScreenCenter;
        var world = new SceneObject("World");
        var lowestBubble = new SceneObject("MinNotificationPoint").Transform;
        lowestBubble.Position = PuzzleStage.At(Screen.DesignSize.X / 2, LowestBubbleY);

        // The arguments go by position, and the bottom bars, bubbles and popups are all plain
        // SceneObjects, so two of them swapped would still compile. Only the Hud layer is narrowed
        // to the safe area; the others are passed on as whole canvases.
        return new PuzzleStage(
            carrier,
            gameCamera,
            uiCamera,
            world,
            BoardBuilder.Build(world),
            Layer("Hud", SortingOrders.Hud).With(new CanvasSafeArea()).Rect("SafeArea").Fill(),
            Layer("BottomBars", SortingOrders.BottomBars),
            Layer("Bubbles", SortingOrders.Bubbles),
            Layer("Popups", SortingOrders.Popups),
            lowestBubble);

        SceneObject Layer(string name, int order) =>
            Canvas.Create(name, uiCamera, order).Owner.With(new ResizeCanvasScaler());
    }

    // The bag moves the carrier, a shake moves the mount on it, and the camera on the mount keeps the place that fits
    // the screen. Each writes its own position, so none of them undoes another.
    private static (Transform Carrier, Camera Camera) BuildGameCamera()
    {
        // The nesting is carrier, then mount, then camera, so moving the carrier or the mount
        // moves the camera with it.
        var carrier = new SceneObject("CameraCarrier");
        var mount = new SceneObject("CameraShake", carrier)
            .With(new TransformShaker { ShakeAmount = CameraShake, ShakeDuration = CameraShakeTime });
        var camera = mount.Rect("GameCamera").Add(new Camera { Layers = WorldLayers });
        camera.Transform.Position = ScreenCenter;
        // The size that the camera has at this moment becomes both the default and the minimum, so
        // any change to it belongs above this step. The default height matches the position just
        // set.
        camera.Owner.Add(new CameraSize
        {
            DefaultAspectRatio = Screen.DesignSize,
            DefaultOrthographicSize = camera.OrthographicSize,
            MinOrthographicSize = camera.OrthographicSize,
            DefaultPositionY = ScreenCenter.Y,
        });
        return (carrier.Transform, camera);
    }
}
