using static Korvelin.Core.SystemLook;
using static Korvelin.Core.SystemPalette;

namespace Korvelin.StandIns;

/// <summary>Lays out the placeholder banner, below the viewport so that it covers none of the game.</summary>
internal static class BannerBuilder
{
    public const float Height = 150;

    public static Button Build(SceneObject parent)
    {
        var strip = parent.Rect("Banner").At(Anchor.Bottom, 0, -Height / 2, Screen.DesignSize.X, Height);
        strip.Add(new Image { Color = Plum });
        Picture(strip, "ui/button_blue_face").Owner.Fill(new Insets(24, 18));
        Picture(strip, "icons/advert").Owner.At(-400, 0, 90, 90);
        strip.Rect("Text").At(30, 0, 720, 90).Add(Caption("standins.banner", 52));
        return strip.Add(new Button());
    }
}
