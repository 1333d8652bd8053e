namespace Quennet.Zoradi.Modules.Puzzle.Tutorial;

/// <summary>Builds the two layers that dim the whole screen, and the template of a square's hole.</summary>
internal static class OverlayBuilder
{
    private const float FadeSeconds = 0.3f;
    private const float DimAlpha = 0.62f;
    private const int CurveKeys = 16;

    private static readonly Color Dusk = Color.Rgb(0x1B1333);

    // Larger than the screen, so that no edge can show.
    private static readonly Vector2 LayerSize = Screen.DesignSize * 1.1f / Screen.DesignUnitsPerWorldUnit;

    public static InputCellLocker Build(PuzzleStage stage)
    {
        // It rides on the camera, which shakes, and which the bag moves.
        var root = new SceneObject("Overlay", stage.GameCamera.Owner).With(new CellLockRaycaster());
        return root.Add(new InputCellLocker
        {
            ApplyTime = FadeSeconds,
            MaxAlpha = DimAlpha,
            CurrentMask = BuildLayer(root, "Current", SortingOrders.Dimmer),
            NextMask = BuildLayer(root, "Next", SortingOrders.Dimmer + 1),
            CurrentMascRange = MaskRange.Only(SortingOrders.Dimmer),
            NextMascRange = MaskRange.Only(SortingOrders.Dimmer + 1),
            MaskCurve = EvenCrossFade(),
            CellMaskObject = BuildHole,
            MaskRoot = new SceneObject("Holes", stage.Board.CellsContainer.Owner).Transform,
        });
    }

    /// <summary>Its collider is in the world, not on a canvas, so that a click still turns the mascot's page.</summary>
    private static SpriteRenderer BuildLayer(SceneObject root, string name, int order) => new SceneObject(name, root)
        .With(new BoxCollider { Size = LayerSize, SortingOrder = order })
        .Add(new SpriteRenderer { Size = LayerSize, Color = Dusk, SortingOrder = order, IsCutByMasks = true });

    /// <summary>Keeps the two layers together exactly as dark as one alone, so that nothing flickers.</summary>
    private static Curve EvenCrossFade() => Curve.Linear(
    [
        .. from key in Enumerable.Range(0, CurveKeys + 1)
           let incoming = DimAlpha * key / CurveKeys
           select (incoming, 1 - (1 - DimAlpha) / (1 - incoming)),
    ]);

    private static InputCellMask BuildHole()
    {
        var hole = new SceneObject("Hole");
        return hole.Add(new InputCellMask
        {
            MaskLT = Quarter(degrees: 0),
            MaskLB = Quarter(degrees: 90),
            MaskRB = Quarter(degrees: 180),
            MaskRT = Quarter(degrees: 270),
        });

        SpriteMask Quarter(float degrees)
        {
            var quarter = new SceneObject("Quarter", hole);
            quarter.Transform.LocalRotation = degrees;
            return quarter.Add(new SpriteMask { Sprite = Sprite.Load("tutorial/hole_corner") });
        }
    }
}
