using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Lays out the settings.</summary>
public static class SettingsBuilder
{
    private const float RowHeight = 132;

    public static SettingsPanel Build(SceneObject parent)
    {
        var frame = new PopupFrame("SettingsPanel", parent).WithPanel(top: 400, bottom: 1470);
        frame.AddTitle("pause.settings", "ui/ribbon_blue");

        // A device that cannot vibrate has one row fewer, and the other two then share the room.
        var rows = frame.Row("Switches", 760, PopupFrame.ContentWidth + 20, 440)
            .With(new StackLayout { Axis = StackAxis.Vertical, Spacing = 18, StretchChildren = true });
        var music = AddSwitchRow(rows, "Music", "settings.music", "icons/music");
        var sounds = AddSwitchRow(rows, "Sounds", "settings.sounds", "icons/sound");
        var vibration = AddSwitchRow(rows, "Vibration", "settings.vibration", "icons/vibration");
        frame.Row("Divider", 1020, 560, 32).AddImage("ui/divider");

        var panel = frame.Attach(new SettingsPanel
        {
            MusicSwitch = music,
            SoundSwitch = sounds,
            VibrationSwitch = vibration,
            Vibration = vibration.Owner.Parent!,
            RateUsButton = frame.Place("Rate", 348, 1140, 356, 130)
                .AddButton(ButtonColor.Green, "settings.rate", "icons/star"),
            ShareButton = frame.Place("Share", 732, 1140, 356, 130)
                .AddButton(ButtonColor.Gold, "settings.share", "icons/share"),
            PrivacyPolicyButton = AddLink(frame, "Privacy", 348, "settings.privacy", "icons/shield"),
            TermsOfUseButton = AddLink(frame, "Terms", 732, "settings.terms", "icons/scroll"),
        });
        frame.AddCloseButton().OnClick(panel.Close);
        return panel;
    }

    private static Switch AddSwitchRow(SceneObject rows, string name, string key, string icon)
    {
        var row = rows.Rect(name).At(0, 0, PopupFrame.ContentWidth, RowHeight);
        row.AddImage("ui/inset");
        row.Rect("Icon").Dock(Anchor.Left, 28, 2, 88, 88).AddImage(icon);
        row.Rect("Name").Fill(new Insets(140, 16, 240, 20)).AddText(TextStyle.Body with { Size = 54 }, key).Align =
            Anchor.Left;
        return row.Rect("Switch").Dock(Anchor.Right, -12, 2, 230, RowHeight).AddSwitch();
    }

    private static ChunkyButton AddLink(PopupFrame frame, string name, float x, string key, string icon)
    {
        var button = frame.Place(name, x, 1296, 356, 118).AddBlankButton(ButtonColor.Cream);
        var face = button.Face.Owner;
        button.Icon = face.Rect("Icon").Dock(Anchor.Left, 20, 0, 68, 68).AddImage(icon);
        button.Caption = face.Rect("Caption").Fill(new Insets(96, 10, 20, 8))
            .AddText(TextStyle.Body with { Size = 34 }, key);
        return button;
    }
}
