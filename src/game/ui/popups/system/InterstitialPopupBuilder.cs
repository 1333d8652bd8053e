/*
 * Builds two notices that differ in their name, their text key and their moving picture, and take
 * the rest from Frame. Both are plain popups without a button or a handler, so nothing in here
 * closes them.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The look of the two short notices before an advert break. They close by themselves.</summary>
public static class InterstitialPopupBuilder
{
    /// <summary>
    /// Shared by the pictures and the inset behind them, which Frame puts 4 further down, at 904,
    /// so they move together.
    /// </summary>
    private const float PictureY = 900;

    public static Popup BuildNotice()
    {
        var frame = Frame("InterInformPanel", "popup.advert.notice");
        frame.Row("Picture", PictureY, 220, 220).Rocking().AddImage("icons/advert");
        return frame.Attach(new Popup());
    }

    public static Popup BuildLoader()
    {
        var frame = Frame("InterLoaderPanel", "popup.advert.loading");
        frame.Row("Spinner", PictureY, 220, 220).Spinning(seconds: 1.2f).AddImage("splash/spinner");
        return frame.Attach(new Popup());
    }

    private static PopupFrame Frame(string name, string description)
    {
        var frame = new PopupFrame(name).WithPanel(top: 630, bottom: 1310);
        frame.Row("Well", PictureY + 4, 320, 280).AddImage("ui/inset");
        frame.AddTitle("popup.advert.title", "ui/ribbon_blue");
        frame.AddDescription(1130, description, height: 140);
        return frame;
    }
}
