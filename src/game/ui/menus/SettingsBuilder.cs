/*
 * Builds a sheet whose height follows its content, fills it with three switches, a divider and two
 * pairs of buttons, and attaches a SettingsPanel that holds the controls. A stack layout places
 * the rows in the order they are added, so their own positions are left at 0. The title and the
 * close button are moved from the frame onto the sheet last, where the layout ignores them and
 * they follow its top edge.
 */
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the settings, as a column that closes up where a device cannot vibrate.</summary>
public static class SettingsBuilder
{
    private const float RowWidth = 740;
    private const float RowHeight = 132;
    /// <summary>
    /// Two of these in a row leave 740 - 2 * 358 = 24 between them, the same as the spacing of the
    /// stack.
    /// </summary>
    private const float ButtonWidth = 358;
    private const string RowsGroup = "settings/rows";
    private const string FriendsGroup = "settings/friends";
    private const string LegalGroup = "settings/legal";

    public static SettingsPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame("SettingsPanel", parent);
        // The height of 0 is only a start, since the fitter takes it from the content: 690 of
        // rows, five gaps of 24 and 258 of padding make 1068. Without the vibration row it comes
        // to 912.
        var sheet = frame.Row("Panel", 960, 880, 0)
            .With(new StackLayout { Axis = StackAxis.Vertical, Spacing = 24, Padding = new Insets(0, 150, 0, 108) })
            .With(new ContentFitter { FitHeight = true });
        sheet.AddImage("ui/panel");

        var music = AddSwitchRow(sheet, "Music", "settings.music", "icons/music");
        var sounds = AddSwitchRow(sheet, "Sounds", "settings.sounds", "icons/sound");
        var vibration = AddSwitchRow(sheet, "Vibration", "settings.vibration", "icons/vibration");
        sheet.Rect("Divider").At(0, 0, 560, 44).AddImage("ui/divider");
        var friends = sheet.Rect("Friends").At(0, 0, RowWidth, RowHeight);
        var legal = sheet.Rect("Legal").At(0, 0, RowWidth, 118);

        // A switch sits on a child of its row, so Owner.Parent gives the panel the whole vibration
        // row, with its icon and caption.
        var panel = frame.Attach(new SettingsPanel
        {
            MusicSwitch = music,
            SoundSwitch = sounds,
            VibrationSwitch = vibration,
            Vibration = vibration.Owner.Parent!,
            RateUsButton = Half(friends, "Rate", Anchor.Left)
                .AddButton(ButtonColor.Green, "settings.rate", "icons/star").WithCaptionIn(FriendsGroup),
            ShareButton = Half(friends, "Share", Anchor.Right)
                .AddButton(ButtonColor.Gold, "settings.share", "icons/share").WithCaptionIn(FriendsGroup),
            PrivacyPolicyButton = AddLink(Half(legal, "Privacy", Anchor.Left), "settings.privacy", "icons/shield"),
            TermsOfUseButton = AddLink(Half(legal, "Terms", Anchor.Right), "settings.terms", "icons/scroll"),
        });
        PinToTop(sheet, frame.AddTitle("pause.settings", "ui/ribbon_blue").Owner.Parent!);
        // Has to follow Attach, because the handler is a method of the finished panel.
        PinToTop(sheet, frame.AddCloseButton().OnClick(panel.Close).Owner);
        return panel;
    }

    private static Switch AddSwitchRow(SceneObject sheet, string name, string key, string icon)
    {
        var row = sheet.Rect(name).At(0, 0, RowWidth, RowHeight);
        row.AddImage("ui/inset");
        row.Rect("Icon").Dock(Anchor.Left, 28, 2, 88, 88).AddImage(icon);
        var caption = row.Rect("Name").Fill(new Insets(140, 16, 240, 20))
            .AddText(TextStyle.Body with { Size = 54 }, key).InGroup(RowsGroup);
        caption.Align = Anchor.Left;
        return row.Rect("Switch").Dock(Anchor.Right, -12, 2, 230, RowHeight).AddSwitch();
    }

    private static SceneObject Half(SceneObject row, string name, Vector2 side) =>
        row.Rect(name).Dock(side, 0, 0, ButtonWidth, row.RectTransform.Height);

    /// <summary>
    /// AddButton would keep a cream button's caption from wrapping, so this lays out the face
    /// itself and keeps the wrapping of Body.
    /// </summary>
    private static ChunkyButton AddLink(SceneObject target, string key, string icon)
    {
        var button = target.AddBlankButton(ButtonColor.Cream);
        var face = button.Face.Owner;
        button.Icon = face.Rect("Icon").Dock(Anchor.Left, 20, 0, 68, 68).AddImage(icon);
        button.Caption = face.Rect("Caption").Fill(new Insets(96, 10, 20, 8))
            .AddText(TextStyle.Body with { Size = 34 }, key).InGroup(LegalGroup);
        return button;
    }

    // The frame has no panel of its own, so it has placed these against the top of the screen.
    private static void PinToTop(SceneObject sheet, SceneObject ornament)
    {
        // Read before the move, so that the values are still those the frame gave.
        var (place, size) = (ornament.RectTransform.AnchoredPosition, ornament.RectTransform.Size);
        ornament.With(new LayoutIgnore()).SetParent(sheet);
        // The old x counts from the left of the screen and the new one from the sheet's middle, so
        // half the design width becomes 0.
        ornament.At(Anchor.Top, place.X - Screen.DesignSize.X / 2, place.Y, size.X, size.Y);
    }
}
