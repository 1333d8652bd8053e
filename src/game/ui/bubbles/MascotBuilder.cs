using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the mascot and her bubble along the bottom of the screen, below the board.</summary>
public static class MascotBuilder
{
    public const string MascotId = MascotActor.DefaultId;

    /// <summary>The height of the bubble's middle, in design units from the top of the screen.</summary>
    public const float BubbleY = 1760;

    public static MascotPanel Build()
    {
        var frame = new BubbleFrame("MascotPanel", parent: null, BubbleY, maxWidth: 1040, height: 340);

        // The bubble lies over the bottom bar, whose buttons must not take the taps that turn its pages.
        frame.Body.Add(new HitArea());
        var bubble = frame.Body.Rect("Bubble").Fill(new Insets(290, 0, 0, 0));
        bubble.AddImage("ui/bubble");
        bubble.Rect("Tail").At(Anchor.Left, -16, 20, 76, 80).AddImage("ui/bubble_tail");
        var text = AddFittedText(bubble.Rect("Room").Fill(new Insets(44, 28, 44, 50)), frame.Width);
        var arrow = bubble.Rect("Arrow").At(Anchor.BottomRight, -62, 50, 48, 48).Pulsing(amount: 0.14f, seconds: 0.9f);
        arrow.AddImage("icons/arrow_down");

        var figure = frame.Root.Rect("Mascot").Dock(Anchor.BottomLeft, 4, -36, 300, 470);
        var panel = frame.Attach(new MascotPanel
        {
            Animators = [PanelAnimator.Slide(figure.RectTransform, PanelAnimator.MoveHorizontalAlign.Left)],
            Body = frame.Body.RectTransform,
            ExpandWidth = frame.Width,
            DescriptionText = text,
            Mascots = [new(MascotId, figure)],
        });
        frame.Root.Add(new MascotCues { Panel = panel, Actor = MascotActor.Build(figure, MascotId), Arrow = arrow });
        return panel;
    }

    // The text is as high as its lines, in the middle of the room. A long message in a wordy language takes a smaller
    // font until it fits the room, and gets it back with the next, shorter page.
    private static Label AddFittedText(SceneObject room, ExpandWidthToMaxLayout bubbleWidth)
    {
        var holder = room.Rect("Text");
        (holder.RectTransform.AnchorMin, holder.RectTransform.AnchorMax) = (Anchor.Left, Anchor.Right);
        holder.With(new ContentFitter { FitHeight = true });
        var text = holder.AddText(TextStyle.Body with { Size = 46 });
        (text.Align, text.AutoSize) = (Anchor.Left, false);
        var fitter = holder.Add(new ExpandTextSizeByHeight { MaxHeight = room.RectTransform.Height });
        text.TextChanged += () =>
        {
            // A bubble that has just been loaded has not taken its width yet.
            Canvas.LayOutAllNow();
            bubbleWidth.ForceReSize();
            fitter.CalcSize();
        };
        return text;
    }
}
