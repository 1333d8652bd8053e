using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The kit's buttons. Each fills a rectangle that the caller has already placed and sized.</summary>
public static class Buttons
{
    private const float LipHeight = 16;
    private const float SmallestUnscaledHeight = 124;
    private const float RoundLipShare = 0.08f;
    private const float TravelShare = 0.7f;

    /// <summary>A button with a caption, and an icon before it if one is named.</summary>
    /// <param name="key">The caption's text key; null when a behaviour writes the caption.</param>
    public static ChunkyButton AddButton(
        this SceneObject target, ButtonColor color, string? key = null, string? icon = null)
    {
        var button = target.AddBlankButton(color);
        var face = button.Face.Owner;
        var height = face.RectTransform.Height;
        var margin = height * 0.24f;
        var iconSize = icon is null ? 0 : height * 0.66f;
        if (icon is not null)
            button.Icon = face.Rect("Icon").Dock(Anchor.Left, margin, 0, iconSize, iconSize).AddImage(icon);

        var captionInsets = new Insets(margin + iconSize * 1.1f, height * 0.08f, margin, height * 0.1f);
        var caption = face.Rect("Caption").Fill(captionInsets);
        // White letters would fade into a cream face.
        var lettering = color == ButtonColor.Cream ? TextStyle.Body with { Wrap = false } : TextStyle.Caption;
        var style = lettering with { Size = height * 0.44f };
        button.Caption = caption.AddText(style, key);
        return button;
    }

    /// <summary>A square-cornered button that shows only an icon.</summary>
    public static ChunkyButton AddIconButton(this SceneObject target, ButtonColor color, string icon) =>
        target.AddBlankButton(color).WithCentredIcon(icon, share: 0.74f);

    /// <summary>A round button that shows only an icon. It is as high as it is wide, plus its lip.</summary>
    public static ChunkyButton AddRoundButton(this SceneObject target, ButtonColor color, string icon)
    {
        var lip = target.RectTransform.Width * RoundLipShare;
        target.RectTransform.Height = target.RectTransform.Width + lip;
        return Assemble(target, "round", color, lip, sliceScale: 1).WithCentredIcon(icon, share: 0.6f);
    }

    /// <summary>A button with nothing on its face yet.</summary>
    public static ChunkyButton AddBlankButton(this SceneObject target, ButtonColor color)
    {
        var size = target.RectTransform.Size;
        var scale = MathF.Min(1, MathF.Min(size.X, size.Y) / SmallestUnscaledHeight);
        return Assemble(target, "button", color, LipHeight * scale, scale);
    }

    public static ChunkyButton OnClick(this ChunkyButton button, Action handler)
    {
        button.Clicked += handler;
        return button;
    }

    /// <summary>For a button whose handler plays no click itself.</summary>
    public static ChunkyButton WithClickSound(this ChunkyButton button)
    {
        button.Owner.Add(new ClickSound());
        return button;
    }

    /// <summary>Gives the caption the size of the others in its group; see <see cref="Widgets.InGroup"/>.</summary>
    public static ChunkyButton WithCaptionIn(this ChunkyButton button, string group)
    {
        button.Caption.InGroup(group);
        return button;
    }

    private static ChunkyButton WithCentredIcon(this ChunkyButton button, string icon, float share)
    {
        var face = button.Face.Owner;
        var size = face.RectTransform.Height * share;
        button.Icon = face.Rect("Icon").At(0, 0, size, size).AddImage(icon);
        return button;
    }

    private static ChunkyButton Assemble(
        SceneObject target, string shape, ButtonColor color, float lipHeight, float sliceScale)
    {
        var look = LookOf(shape, color);

        // Every press is felt as a light tap, on a device that can.
        target.Add(new Haptic());
        var body = target.Rect("Body").Fill();
        var lip = body.Rect("Lip").Fill(new Insets(0, lipHeight, 0, 0));
        var top = body.Rect("Top").Fill();
        var face = top.Rect("Face").Fill(new Insets(0, 0, 0, lipHeight));
        return target.Add(new ChunkyButton
        {
            Body = body,
            Top = top,
            Lip = lip.Add(new Image { Sprite = look.Lip, SliceScale = sliceScale }),
            Face = face.Add(new Image { Sprite = look.Face, SliceScale = sliceScale }),
            Travel = lipHeight * TravelShare,
            Look = look,
            DisabledLook = LookOf(shape, ButtonColor.Grey),
        });
    }

    private static (Sprite Face, Sprite Lip) LookOf(string shape, ButtonColor color)
    {
        var art = $"ui/{shape}_{color.ToString().ToLowerInvariant()}";
        return (Sprite.Load($"{art}_face"), Sprite.Load($"{art}_lip"));
    }
}
