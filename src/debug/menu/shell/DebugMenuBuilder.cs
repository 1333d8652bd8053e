using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Builds the debug layer, which lies over everything and takes the pointer even during an advert.</summary>
internal static class DebugMenuBuilder
{
    private const int CameraDepth = 1000;
    private const int FpsOrder = 0;
    private const int MenuOrder = 1;
    private const int ConsoleOrder = 2;

    private static readonly Color Backdrop = Color.Rgb(0x221C38);

    public static DebugInstaller Build()
    {
        var root = new SceneObject("Debug");
        var camera = root.Add(new Camera { Depth = CameraDepth });

        var number = Canvas.Create("FramesPerSecond", camera, FpsOrder, root).Owner.Rect("Number").Fill();
        var fps = number.Add(new FramesPerSecondCounter
        {
            Label = number.Add(new Label { Align = Anchor.BottomLeft, Outline = new(Color.Black, 5), Enabled = false }),
        });

        var menu = Window("DebugMenu", camera, MenuOrder);
        var console = Window("LogConsole", camera, ConsoleOrder);
        return root.Add(new DebugInstaller
        {
            Fps = fps,
            Debug = menu.Owner.Add(new DebugMenu { Surface = menu, Background = menu.Owner.Add(new CanvasGroup()) }),
            Console = new LogConsole(console),
        });
    }

    private static GuiSurface Window(string name, Camera camera, int order)
    {
        var canvas = Canvas.Create(name, camera, order, camera.Owner);
        canvas.IgnoresEventSystem = true;
        return canvas.Owner.With(new Image { Color = Backdrop, RaycastTarget = true }).Add(new GuiSurface());
    }
}
