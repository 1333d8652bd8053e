using Korvelin.Core;

namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>A button that swells under the pointer, sinks when pressed and greys out when disabled.</summary>
public sealed class ChunkyButton : Button, ILateUpdatable
{
    private const float HoverScale = 1.04f;
    private const float SwellPerSecond = 0.5f;
    private const float RisePerSecond = 120;

    private Panel? _panel;
    private float _sunk;

    /// <summary>All that is seen. It swells, so that the area which takes the pointer stays put.</summary>
    public required SceneObject Body { get; init; }

    public required Image Face { get; init; }

    public required Image Lip { get; init; }

    /// <summary>Holds the face and whatever rides on it; add a badge here to have it sink too.</summary>
    public required SceneObject Top { get; init; }

    /// <summary>How far a press sinks the face, in design units.</summary>
    public required float Travel { get; init; }

    public required (Sprite Face, Sprite Lip) Look { get; set; }

    public required (Sprite Face, Sprite Lip) DisabledLook { get; set; }

    /// <summary>The caption; a round button has none.</summary>
    public Label Caption { get; set; } = null!;

    public Image? Icon { get; set; }

    public void LateUpdate()
    {
        // Popups lock their buttons as they leave, which should not show as a grey flash.
        var looksDisabled = State == ButtonState.Disabled && _panel?.IsOpen() != false;
        (Face.Sprite, Lip.Sprite) = looksDisabled ? DisabledLook : Look;

        _sunk = State == ButtonState.Pressed ? Travel : Maths.MoveTowards(_sunk, 0, RisePerSecond * Time.RealDelta);
        Top.RectTransform.AnchoredPosition = new Vector2(0, -_sunk);

        var scale = State == ButtonState.Hovered ? HoverScale : 1;
        var body = Body.Transform;
        body.LocalScale = new Vector2(Maths.MoveTowards(body.LocalScale.X, scale, SwellPerSecond * Time.RealDelta));
    }

    protected override void Start() => _panel = Owner.FindInParents<Panel>();
}
