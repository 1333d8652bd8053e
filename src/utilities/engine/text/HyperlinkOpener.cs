/*
 * Opens the clicked link and recolours the hovered one. Enter and exit events only set a flag;
 * LateUpdate does the hit test, because the pointer can pass from link to link without leaving the
 * label. Awake has to run first, as it fetches the label that the other steps use.
 */
namespace Korvelin.Utilities;

/// <summary>Opens the links of the label on its object when they are clicked, and may light them up on hover.</summary>
public sealed class HyperlinkOpener
    : Component, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler, ILateUpdatable
{
    private Label _text = null!;
    private bool _isHovered;
    private int? _currentLink;

    public bool DoesColorChangeOnHover { get; init; }

    public Color HoverColor { get; init; } = Color.Rgb(0x3C78FF);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (LinkAt(pointer.Position) is { } link)
            Links.Open(_text.Links[link]);
    }

    public void OnPointerEnter(PointerEvent pointer) => _isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => _isHovered = false;

    public void LateUpdate() =>
        Highlight(DoesColorChangeOnHover && _isHovered ? LinkAt(Input.Current.PointerPosition) : null);

    protected override void Awake()
    {
        _text = Owner.Get<Label>();
        _text.RaycastTarget = true;
    }

    protected override void OnDisable()
    {
        // Without this reset, enabling the component again would light a link before the pointer
        // enters.
        _isHovered = false;
        Highlight(null);
    }

    /// <summary>
    /// Null when no parent canvas can convert the pixel, so there is nothing to open or light.
    /// </summary>
    private int? LinkAt(Vector2 pixel) =>
        Owner.FindInParents<Canvas>() is { } canvas ? _text.LinkAt(canvas.ScreenToLocal(Transform, pixel)) : null;

    private void Highlight(int? link)
    {
        if (link == _currentLink)
            return;

        // Going from link 2 to link 5 takes the colour off 2, then lights 5.
        if (_currentLink is { } left)
            _text.SetLinkColor(left, null);
        if (link is { } entered)
            _text.SetLinkColor(entered, HoverColor);
        _currentLink = link;
    }
}
