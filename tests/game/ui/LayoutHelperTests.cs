/*
 * Tries the layout components one at a time on a bare canvas, without a game. The constructor
 * builds the canvas under a camera with an event system, and a test adds its component and reads
 * the result at once or after one step of the host, depending on when the component does its work.
 */
using Quennet.Zoradi.Modules.Puzzle.UI;

namespace Zoradi.Tests.Game;

public sealed class LayoutHelperTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly SceneObject _canvas;

    /// <summary>
    /// Field initializers run before this body, so the host already exists when the scene objects
    /// are made.
    /// </summary>
    public LayoutHelperTests() =>
        _canvas = Canvas.Create("Canvas", new SceneObject("Camera").With(new EventSystem()).Add(new Camera())).Owner;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The screen's width over height is 0.5625, as in 1080 by 1920. Within the range the match is
    /// that ratio itself, not its place between the limits, which would be 0.45; a minimum above it
    /// gives 0 and a maximum below it gives 1.
    /// </summary>
    [Theory]
    [InlineData(0.45f, 0.7f, 0.5625f)]
    [InlineData(0.6f, 0.7f, 0)]
    [InlineData(0.45f, 0.5f, 1)]
    public void A_canvas_matches_by_the_screen_s_shape_within_the_range(float min, float max, float match)
    {
        _canvas.Add(new ResizeCanvasScaler { MinAspectRatio = min, MaxAspectRatio = max });
        Assert.Equal(match, _canvas.Get<Canvas>().MatchWidthOrHeight);
    }

    /// <summary>
    /// With ample height the text keeps its 60, with 100 it shrinks part of the way, and with 1,
    /// which no size can meet, it stops at 8.
    /// </summary>
    [Theory]
    [InlineData(1000, 60, 60)]
    [InlineData(100, 20, 45)]
    [InlineData(1, 8, 8)]
    public void A_text_shrinks_until_it_fits_or_can_shrink_no_more(float maxHeight, float least, float most)
    {
        var label = _canvas.Rect("Text").At(0, 0, 400, 0).With(new ContentFitter { FitHeight = true })
            .Add(new Label { Text = "Dragons come every single night", Size = 60, AutoSize = false });
        label.Owner.Add(new ExpandTextSizeByHeight { MaxHeight = maxHeight }).CalcSize();
        Assert.InRange(label.Size, least, most);
    }

    /// <summary>
    /// The parent's 500 plus the additional 40 gives 540, while 900 plus 40 would be 940 and is cut
    /// to the limit of 800.
    /// </summary>
    [Theory]
    [InlineData(500, 540)]
    [InlineData(900, 800)]
    public void A_width_follows_its_parent_up_to_the_limit(float parentWidth, float width)
    {
        var child = _canvas.Rect("Parent").At(0, 0, parentWidth, 100).Rect("Child").Fill();
        child.Add(new ExpandWidthToMaxLayout { MaxWidth = 800, AdditionalWidth = 40 });
        _host.Step();
        Assert.Equal(width, child.RectTransform.Width);
    }

    [Fact]
    public void An_inverted_image_leaves_a_hole_where_its_clip_is_and_takes_the_pointer_only_where_it_is_seen()
    {
        _canvas.Rect("Ground").Fill().Add(new Image { Color = Color.Black, RaycastTarget = true });
        // The veil covers the whole canvas but is drawn only outside its parent's clip, so the
        // black ground shows through in the middle and the white veil at the corner.
        _canvas.Rect("Clip").At(0, 0, 200, 200).With(new RectClip())
            .Rect("Veil").At(0, 0, 1080, 1920).Add(new InvertedMaskImage());
        var veil = _canvas.FindAllInChildren<InvertedMaskImage>().Single();
        veil.RaycastTarget = true;
        _host.Step();

        using var shot = _host.TakeScreenshot();
        Assert.Equal((0x000000u, 0xFFFFFFu), (shot[270, 480], shot[20, 20]));
        // Hits come topmost first; in the hole the veil must let the pointer through to the
        // ground.
        Assert.Equal(["Veil", "Ground"], HitsAt(new Vector2(20, 20)));
        Assert.Equal(["Ground"], HitsAt(new Vector2(270, 480)));

        static IEnumerable<string> HitsAt(Vector2 pixel)
        {
            List<SceneObject> hits = [];
            EventSystem.RaycastAll(pixel, hits);
            return hits.Select(hit => hit.Name);
        }
    }

    [Fact]
    public void An_inverted_image_follows_a_shared_tint_without_a_new_copy_for_each_drawing()
    {
        var shared = new Material { Color = Color.Black };
        var image = _canvas.Rect("Veil").Fill().Add(new InvertedMaskImage { Material = shared });
        var drawn = image.MaterialForRendering;
        // The tint changes after the drawing copy was made; that same copy must take the new
        // color, while the shared material keeps its clip as it was.
        shared.Color = Color.White;

        Assert.Same(drawn, image.MaterialForRendering);
        Assert.Equal((true, Color.White, false), (drawn.InvertsClip, drawn.Color, shared.InvertsClip));
    }
}
