/*
 * Builds the notice's bubble and localized text under the given parent, then adds the Notice that
 * fades and removes them.
 */
using static Korvelin.Core.SystemLook;

namespace Korvelin.StandIns;

/// <summary>Lays out a notice near the bottom of the screen.</summary>
internal static class NoticeBuilder
{
    public static Notice Build(SceneObject parent, string textKey, object[] arguments)
    {
        var root = parent.Rect("Notice").At(Anchor.Bottom, 0, 300, 900, 150);
        Picture(root, "ui/bubble_night").Owner.Fill();
        root.Rect("Text").Fill(new Insets(50, 14, 50, 34))
            .Add(new LocalizedLabel { Key = textKey, Arguments = arguments, Size = 46 });
        // Zero alpha keeps the notice unseen until its first Update derives the alpha from its
        // age.
        return root.Add(new Notice { Group = root.Add(new CanvasGroup { Alpha = 0 }) });
    }
}
