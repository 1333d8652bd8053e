using Korvelin.Core;
using Korvelin.Utilities;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>
/// What every popup is built on: the dimmed game, and a window that pops up over it. Places are those of the screen:
/// design units from its top left corner, y down.
/// </summary>
public sealed class PopupFrame
{
    /// <summary>The height at which every popup has its main button, so that the hand never hunts for it.</summary>
    public const float MainButtonY = 1240;

    /// <summary>The width of the parchment that texts and rows may use.</summary>
    public const float ContentWidth = 720;

    private const float Middle = 540;
    private const float PanelWidth = 880;
    private const float DefaultBottom = 1430;

    // The dim reaches past the screen, so that a shake shows no edge.
    private const float DimBleed = 40;

    // How far a window's gold frame reaches over the dim.
    private const float WindowFrame = 8;

    // How far a window's hole lies inside the frame's edge, where the frame's band covers its corners.
    private const float HoleTuck = 10;

    private readonly SceneObject _dim;
    private float _top;

    /// <summary>A dimmed screen with an empty window. A popup that is loaded on demand has no parent yet.</summary>
    public PopupFrame(string name, SceneObject? parent = null)
    {
        Root = SceneObject.CreateRect(name, parent).Fill();
        _dim = Root.Rect("Dim").Fill(new Insets(-DimBleed));
        _dim.Add(new Image { Color = Palette.Dim, RaycastTarget = true });
        Window = Root.Rect("Window").At(0, 0, Screen.DesignSize.X, Screen.DesignSize.Y);
    }

    public SceneObject Root { get; }

    /// <summary>The part that pops. It is as large as the screen.</summary>
    public SceneObject Window { get; }

    /// <summary>Adds the framed parchment between two heights.</summary>
    public PopupFrame WithPanel(float top, float bottom = DefaultBottom)
    {
        _top = top;
        Row("Panel", (top + bottom) / 2, PanelWidth, bottom - top).AddImage("ui/panel");
        return this;
    }

    /// <summary>For a popup over a screen that dims itself. It still stops the pointer.</summary>
    public PopupFrame WithoutDim()
    {
        _dim.Get<Image>().Color = Color.Clear;
        return this;
    }

    /// <summary>
    /// A window in the dim, framed in gold, through which a place of the screen stays lit while the returned object is
    /// active. The dim is then drawn by the windows alone, so one of them should be active whenever the popup shows.
    /// </summary>
    /// <param name="place">In design units from the middle of the screen's top edge, y up.</param>
    public SceneObject AddWindowInDim(string name, Rect place)
    {
        _dim.Get<Image>().Color = Color.Clear;
        var (center, size, dim) = (place.Center + new Vector2(0, -DimBleed), place.Size, Screen.DesignSize + new Vector2(2 * DimBleed));
        var window = _dim.Rect(name).Fill();
        var (holeWidth, holeHeight) = (size.X - 2 * HoleTuck, size.Y - 2 * HoleTuck);
        var hole = window.Rect("Hole").At(Anchor.Top, center.X, center.Y, holeWidth, holeHeight).With(new RectClip());

        // The veil lies over the whole dim, and is drawn everywhere but in the hole.
        hole.Rect("Veil").At(-center.X, -dim.Y / 2 - center.Y, dim.X, dim.Y)
            .Add(new InvertedMaskImage { Color = Palette.Dim });

        // Over the veil, so that its rounded corners hide the hole's square ones.
        window.Rect("Frame").At(Anchor.Top, center.X, center.Y, size.X + 2 * WindowFrame, size.Y + 2 * WindowFrame)
            .AddImage("ui/slot_selected");
        return window;
    }

    /// <summary>A new rectangle with its centre at a point of the screen.</summary>
    public SceneObject Place(string name, float x, float y, float width, float height) =>
        Window.Rect(name).At(Anchor.TopLeft, x, -y, width, height);

    /// <summary>A new rectangle in the middle of the screen's width.</summary>
    public SceneObject Row(string name, float y, float width, float height) => Place(name, Middle, y, width, height);

    /// <summary>The ribbon across the panel's top edge.</summary>
    /// <param name="key">The title's text key; null when a behaviour writes the title.</param>
    public Label AddTitle(string? key = null, string ribbon = "ui/ribbon", float? y = null)
    {
        var banner = Row("Ribbon", y ?? _top + 24, 740, 180).AddImage(ribbon).Owner;
        return banner.Rect("Title").At(0, 17, 550, 100).AddText(TextStyle.Title, key);
    }

    /// <summary>A large picture that rocks in front of turning rays. Add it before the title.</summary>
    public Image AddPrize(float y, string? art = null, float size = 290)
    {
        Row("Shine", y, 540, 540).AddShine();
        var prize = Row("Prize", y, size, size).Rocking();
        return art is null ? prize.Add(new Image()) : prize.AddImage(art);
    }

    /// <summary>Up to three lines of text on the parchment.</summary>
    public Label AddDescription(float y, string? key = null, float height = 170) =>
        Row("Description", y, ContentWidth, height).AddText(TextStyle.Body, key);

    public ChunkyButton AddMainButton(string name, ButtonColor color, string? key = null, string? icon = null) =>
        AddButton(name, MainButtonY, color, key, icon);

    /// <summary>A button of the main button's size at another height. Rows 175 apart sit well.</summary>
    public ChunkyButton AddButton(string name, float y, ButtonColor color, string? key = null, string? icon = null) =>
        Row(name, y, 600, 156).AddButton(color, key, icon);

    /// <summary>The red cross on the panel's top right corner.</summary>
    public ChunkyButton AddCloseButton() =>
        Place("Close", 962, _top + 22, 116, 116).AddRoundButton(ButtonColor.Red, "icons/close");

    /// <summary>Puts the popup's behaviour on the root, with its show and hide animations and a shaker.</summary>
    public T Attach<T>(T panel)
        where T : Panel
    {
        panel.Animators = [PanelAnimator.Fade(_dim.RectTransform), PanelAnimator.Pop(Window.RectTransform)];
        Root.Add(new TransformShaker { ShakeAmount = 14 });
        return Root.Add(panel);
    }
}
