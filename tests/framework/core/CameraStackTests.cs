/*
 * Renders a small scene with a base camera and an overlay camera, and tells from the colour of a
 * single pixel which of two overlapping things was drawn last. The green board belongs to the base
 * scene and the red cover to the overlay's canvas, so red means that the cover is in front. The
 * headless host draws the picture and also gathers the logged errors that the second test reads.
 */
using Korvelin.Core;

namespace Zoradi.Tests.Framework.Core;

public sealed class CameraStackTests : IDisposable
{
    private const uint Red = 0xFF0000;
    private const uint Green = 0x00FF00;

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Overlay_that_keeps_depth_sorts_in_among_its_base_by_order()
    {
        var world = new SceneObject("World").Add(new Camera { Layers = 1 });
        var board = new SpriteRenderer { Size = new Vector2(100), Color = Color.Rgb(Green), SortingOrder = 150 };
        new SceneObject("Board").Add(board);
        var system = new SceneObject("System").Add(new Camera { Depth = 1, RenderType = CameraRenderType.Overlay });
        var cover = Canvas.Create("Cover", system, sortingOrder: 100);
        cover.Owner.Add(new Image { Color = Color.Rgb(Red) });
        world.Overlays.Add(system);
        Assert.Equal(Red, Pixel());

        CameraExtensions.SetClearDepth(system, false);
        // With its depth kept, the overlay is sorted together with the base: the board's 150 beats
        // the cover's 100, so green shows.
        Assert.False(system.ClearDepth);
        Assert.Equal(Green, Pixel());

        // Now 200 beats the board's 150, so the cover wins by order alone.
        cover.SortingOrder = 200;
        Assert.Equal(Red, Pixel());

        // Back at the order that lost before, so only the cleared depth can bring red to the
        // front.
        cover.SortingOrder = 100;
        CameraExtensions.SetClearDepth(system, true);
        Assert.Equal(Red, Pixel());
        Assert.Empty(_host.Log.Errors);
    }

    [Fact]
    public void Depth_flag_on_nothing_or_on_something_without_it_is_logged_and_changes_nothing()
    {
        CameraExtensions.SetClearDepth(null, true);
        CameraExtensions.SetClearDepth(new Uri("https://example.com"), false);

        Assert.Equal(
            [
                "Can't set 'ClearDepth' field to True because data is null",
                "Can't set 'ClearDepth' field to False because field _clearDepth in type System.Uri not found",
            ],
            _host.Log.Errors.Select(error => error.Message));
    }

    private uint Pixel()
    {
        using var screenshot = _host.TakeScreenshot();
        return screenshot[270, 480];
    }
}
