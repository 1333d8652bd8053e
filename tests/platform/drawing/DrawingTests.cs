/*
 * Checks the renderer by building small scenes and reading single pixels of real screenshots.
 * Square gives a unit square at the origin, which the default point of Pixel looks at, so the
 * colour found there tells which object was drawn on top. Tests change one property at a time and
 * look again, since Pixel takes a new screenshot at each call.
 */
using Korvelin.Utilities;

namespace Zoradi.Tests.Platform;

public sealed class DrawingTests : StageTest
{
    private const uint Red = 0xFF0000;
    private const uint Green = 0x00FF00;
    private const uint Blue = 0x0000FF;

    [Fact]
    public void Sprites_sort_by_order_then_depth_with_canvases_among_them_and_deeper_cameras_on_top()
    {
        // Nearer by its depth, so it covers the green square although that one is created later.
        Square(Red).Transform.LocalPosition = new Vector3(0, 0, -1);
        var behind = Square(Green);
        Assert.Equal(Red, Pixel());

        behind.SortingOrder = 150;
        var panel = Ui.Rect("Panel").Fill().With(new Image { Color = Color.Rgb(Blue) });
        Assert.Equal(Green, Pixel());

        // Until now the panel was drawn below order 150. Its own canvas with 200 lifts it above
        // the green square.
        panel.Add(new NestedCanvas { SortingOrder = 200 });
        Assert.Equal(Blue, Pixel());

        var system = new SceneObject("System").Add(new Camera { Depth = 1, RenderType = CameraRenderType.Overlay });
        Canvas.Create("Cover", system).Owner.Add(new Image { Color = Color.Rgb(Red) });
        // A camera of the overlay type draws nothing until it is listed in Overlays.
        Assert.Equal(Blue, Pixel());
        Camera.Overlays.Add(system);
        Assert.Equal(Red, Pixel());
    }

    [Fact]
    public void A_snapshot_of_a_rig_keeps_the_pose_that_it_was_taken_in()
    {
        var rig = Rig.Build("castle/gate");
        rig.Show("door_left", false);
        rig.Shift("door_right", new Vector2(-0.2f, -0.3f));
        var door = Pixel();
        var snapshot = rig.Snapshot("ajar");

        rig.Owner.SetActive(false);
        // Makes sure that the pixel belonged to the door, as otherwise the last check would pass
        // on the bare background.
        Assert.NotEqual(door, Pixel());

        new SceneObject("Snapshot").Add(new SpriteRenderer { Sprite = snapshot });
        Assert.Equal(door, Pixel());
    }

    [Fact]
    public void A_shared_material_tints_all_its_users()
    {
        var material = new Material();
        Square(0xFFFFFF).Material = material;
        var glow = new SceneObject("Glow").Add(
            new SpriteRenderer { Sprite = Sprite.Load("effects/spark"), Material = material });
        glow.Transform.LocalScale = new Vector2(0.5f);

        // Set after both renderers have the material, so they must read it when drawn. A glow that
        // kept its own tint would spoil the pure blue.
        material.Color = Color.Rgb(Blue);

        Assert.Equal(Blue, Pixel());
    }

    [Fact]
    public void A_crowd_too_large_for_one_batch_keeps_its_order_its_tints_and_its_glow()
    {
        var tile = Sprite.Load("scenery/tile_light");
        for (var i = 0; i < 2100; i++)
            Tile(Color.White).Size = new Vector2(0.05f);
        // Created last at the same order and depth, so black shows only if the order survives the
        // split into batches.
        var last = Tile(Color.Black);
        Assert.Equal(0u, Pixel());

        last.Material = new Material { GlowPower = 0.5f };
        // Half of 255 is 127.5, added to black, with a step of rounding allowed either way.
        Assert.InRange(Pixel(), 0x7F7F7Fu, 0x818181u);

        SpriteRenderer Tile(Color tint) =>
            new SceneObject("Tile").Add(new SpriteRenderer { Sprite = tile, Color = tint });
    }

    [Fact]
    public void A_mask_cuts_only_the_sprites_in_its_range()
    {
        Square(Green);
        var dim = Square(Red);
        (dim.SortingOrder, dim.IsCutByMasks) = (5, true);
        // The mask works above its back order, not at it: with 4 it cuts the sprite at 5 and green
        // shows through, with 5 it leaves that sprite whole.
        var hole = new SceneObject("Hole").Add(
            new SpriteMask { Sprite = Sprite.Load("icons/heart"), BackSortingOrder = 4 });
        Assert.Equal(Green, Pixel());

        hole.BackSortingOrder = 5;
        Assert.Equal(Red, Pixel());
    }

    [Fact]
    public void A_wide_window_is_letterboxed_and_the_game_sees_only_the_portrait_viewport()
    {
        var safeArea = Ui.Rect("SafeArea").With(new Image { Color = Color.Rgb(Red) });
        Ui.Add(new CanvasSafeArea());
        var fitted = SceneObject.CreateRect("Fitted").With(new Camera()).With(new CameraSize());
        // Far larger than the view, so it would show beside the viewport if the bars did not keep
        // it out.
        Square(Green).Size = new Vector2(100);

        Host.Engine.Display.WindowSize = new Vector2(1000, 480);
        Host.Step();

        Assert.Equal(new Vector2(270, 480), Screen.Size);
        Assert.Equal(Screen.DesignSize, safeArea.RectTransform.Size);
        Assert.Equal(12.5f, fitted.Get<Camera>().OrthographicSize, 3);
        Assert.Equal(1.8f, fitted.Transform.Position.Y, 3);
        // The viewport is 270 wide and centred: (1000 - 270) / 2 = 365, so its columns run from
        // 365 to 634, and 364 is already bar.
        Assert.Equal((Red, Red), (Pixel(365, 0), Pixel(634, 479)));
        Assert.DoesNotContain(Pixel(364, 0), new[] { Red, Green });
        // The lower left corner of the viewport is the origin, as the screen counts upwards and
        // the window downwards.
        Assert.Equal(Vector2.Zero, Host.Engine.Display.WindowToScreen(new Vector2(365, 480)));
    }

    private static SpriteRenderer Square(uint color) =>
        new SceneObject("Square").Add(new SpriteRenderer { Size = Vector2.One, Color = Color.Rgb(color) });

    private uint Pixel(int x = 270, int y = 480)
    {
        using var screenshot = Host.TakeScreenshot();
        return screenshot[x, y];
    }
}
