using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>What every bubble is built on: a body that is as wide as the screen allows, and pops into view.</summary>
public sealed class BubbleFrame
{
    private const float SideMargin = 24;

    /// <param name="y">The height of the body's middle, in design units from the top of the screen.</param>
    public BubbleFrame(string name, SceneObject? parent, float y, float maxWidth, float height)
    {
        Root = SceneObject.CreateRect(name, parent).Fill();
        Body = Root.Rect("Body").At(Anchor.Top, 0, -y, maxWidth, height);
        Width = Body.Add(new ExpandWidthToMaxLayout { MaxWidth = maxWidth, AdditionalWidth = -2 * SideMargin });
    }

    public SceneObject Root { get; }

    public SceneObject Body { get; }

    public ExpandWidthToMaxLayout Width { get; }

    /// <summary>Draws the bubble with a picture over its left end, and gives the room that is left for words.</summary>
    public (Image Picture, SceneObject Words) Fill(string art, float pictureSize)
    {
        Body.AddImage(art);
        var picture = Body.Rect("Picture").At(Anchor.Left, 34 + pictureSize / 2, 6, pictureSize, pictureSize).Rocking();
        return (picture.Add(new Image()), Body.Rect("Words").Fill(new Insets(pictureSize + 60, 24, 44, 42)));
    }

    public T Attach<T>(T panel)
        where T : NotificationPanel
    {
        panel.Animators = [.. panel.Animators, PanelAnimator.Pop(Body.RectTransform)];
        return Root.Add(panel);
    }
}
