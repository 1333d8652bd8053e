using static Korvelin.Core.SystemPalette;

namespace Korvelin.Core;

/// <summary>The furniture of screens that belong to no one game. Positions are from the centre, y up.</summary>
public static class SystemLook
{
    /// <summary>The height, from the middle of the screen, at which every popup has its main button.</summary>
    public const float MainButtonY = -280;

    private const float ButtonLip = 14;
    private const float RoundButtonLip = 10;

    /// <summary>Covers the screen and stops the pointer.</summary>
    public static SceneObject Backdrop(SceneObject parent, Color color) =>
        parent.Rect("Backdrop").Fill().With(new Image { Color = color, RaycastTarget = true });

    public static SceneObject Dimmer(SceneObject parent) => Backdrop(parent, Ink.WithAlpha(0.72f));

    /// <summary>A titled panel, in a full-screen rectangle so that its contents keep screen positions.</summary>
    public static SceneObject Window(SceneObject parent, float top, float bottom, string ribbon, string titleKey)
    {
        var window = parent.Rect("Window").Fill();
        Picture(window, "ui/panel").Owner.At(0, (top + bottom) / 2, 880, top - bottom);
        var title = Picture(window, ribbon).Owner.At(0, top - 20, 760, 180);
        title.Rect("Title").At(0, 20, 560, 100).Add(Caption(titleKey, 66));
        return window;
    }

    /// <summary>A new child that shows the art, at the art's own size.</summary>
    public static Image Picture(SceneObject parent, string art)
    {
        var sprite = Sprite.Load(art);
        return parent.Rect(art).At(0, 0, sprite.Size.X, sprite.Size.Y).Add(new Image { Sprite = sprite });
    }

    /// <summary>Dark text for parchment.</summary>
    public static LocalizedLabel Body(string key, float size = 50) => new() { Key = key, Size = size, Color = Brown };

    /// <summary>White, outlined text for ribbons and buttons.</summary>
    public static LocalizedLabel Caption(string key, float size) => new()
    {
        Key = key,
        Size = size,
        Wrap = false,
        Outline = new(Ink, 6),
        Shadow = new(Ink, new(0, -4)),
    };

    /// <param name="colour">The name of a button colour in the art, such as "green".</param>
    public static Button TextButton(SceneObject parent, string name, string colour, string key, float y = MainButtonY)
    {
        var button = parent.Rect(name).At(0, y, 540, 140);
        var face = Raise(button, "button", colour, ButtonLip);
        face.Rect("Label").Fill(new Insets(44, 20)).Add(colour == "cream" ? Body(key, 56) : Caption(key, 62));
        return button.Get<Button>();
    }

    /// <summary>The round cross on the upper right corner of a window.</summary>
    public static Button CloseButton(SceneObject window, float top)
    {
        var button = window.Rect("Close").At(410, top - 10, 128, 128);
        Picture(Raise(button, "round", "red", RoundButtonLip), "icons/close").Owner.At(0, 0, 76, 76);
        return button.Get<Button>();
    }

    /// <summary>Makes the rectangle a button whose face sinks onto its lip when pressed, and gives the face.</summary>
    private static SceneObject Raise(SceneObject target, string shape, string colour, float lip)
    {
        var art = $"ui/{shape}_{colour}";
        Picture(target, art + "_lip").Owner.Fill(new Insets(0, lip, 0, -lip));
        var face = Picture(target, art + "_face").Owner.Fill();
        target.Add(new Button()).StateChanged += state => face.RectTransform.AnchoredPosition = new Vector2(
            0, state switch { ButtonState.Pressed => -lip, ButtonState.Hovered => lip / 4, _ => 0 });
        return face;
    }
}
