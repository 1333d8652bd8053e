namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>Slides the bag's sheet in and out, and lifts the board just far enough for the rows to fit.</summary>
/// <remarks>A movement that another one interrupts is cancelled. Lengths are canvas units.</remarks>
public sealed class InventoryViewer : Component
{
    /// <summary>The space that stays free below the rows.</summary>
    public const float BottomPadding = 35;

    private CancellationToken _cancellationToken;
    private Camera? _gameCamera;
    private Vector3 _startCameraPosition;
    private Vector3 _maxCameraPosition;
    private Vector3 _startPosition;
    private float _cameraPointsDistance;
    private float _roomAtRest;
    private float _bottomSafeArea;
    private float _lineSize;
    private bool _hasChests;
    private int _movement;

    // The share of its full move that the camera has made.
    private float _weight;

    /// <summary>Seconds that every movement takes.</summary>
    public float ViewTime { get; init; } = 0.375f;

    /// <summary>The sheet. Its parent covers the canvas.</summary>
    public required Transform PanelRoot { get; init; }

    /// <summary>Its viewport has the pivot at the top, and its content is a vertical stack.</summary>
    public required ScrollView ScrollRect { get; init; }

    public required RectTransform ChestRect { get; init; }

    /// <summary>The top of the board, in the world.</summary>
    public required Transform TopFieldPoint { get; init; }

    /// <summary>How high on the screen the top of the board may rise.</summary>
    public required Transform TopUiPoint { get; init; }

    /// <summary>The point of the world from which the shown sheet hangs, so that it moves with the board.</summary>
    public required Transform HoldingPoint { get; init; }

    public required Transform MovingCameraTransform { get; init; }

    public bool IsInited { get; private set; }

    /// <summary>True only while the sheet rests, fully shown.</summary>
    public bool IsView { get; private set; }

    /// <summary>World units to one canvas unit.</summary>
    private float Scaler => PanelRoot.WorldScale.Y;

    private Vector2 CanvasSize => Owner.FindInParents<Canvas>()!.RectTransform.Size;

    private Vector3 ShownPosition => WorldToCanvasPosition(HoldingPoint.Position);

    public void Initialize(
        Camera gameCamera, Camera uiCamera, float lineSize, bool hasChests, CancellationToken cancellationToken)
    {
        (_gameCamera, _lineSize, _hasChests, _cancellationToken) = (gameCamera, lineSize, hasChests, cancellationToken);
        (_startPosition, _startCameraPosition) = (PanelRoot.LocalPosition, MovingCameraTransform.Position);

        var highestTop = gameCamera.ViewportToWorld(uiCamera.WorldToViewport(TopUiPoint.Position));
        _maxCameraPosition = _startCameraPosition - Vector3.UnitY * (highestTop.Y - TopFieldPoint.Position.Y);
        _cameraPointsDistance =
            WorldToCanvasPosition(_startCameraPosition).Y - WorldToCanvasPosition(_maxCameraPosition).Y;

        ScrollRect.NormalizedPosition = 1;
        (_weight, IsInited, IsView) = (0, true, false);
    }

    /// <summary>Stops whatever moves, and puts the camera and the sheet at rest.</summary>
    public void DeInitialize()
    {
        if (!IsInited)
            return;
        _movement++;
        UpdateCameraPosition(0);
        PanelRoot.LocalPosition = _startPosition;
        (_gameCamera, IsInited, IsView) = (null, false, false);
    }

    public async Flow ShowInventory(int linesCount)
    {
        CalculateView();
        CalcBottomSafeArea();
        await Move(CalculateWeight(linesCount), t => Maths.Lerp(_startPosition, ShownPosition, t));
        IsView = true;
    }

    public Flow HideInventory()
    {
        var from = PanelRoot.LocalPosition;
        return Move(weight: 0, t => Maths.Lerp(from, _startPosition, t));
    }

    /// <summary>Makes room for another number of rows. A change during a movement is left to scrolling.</summary>
    public async Flow ReCalculateView(int linesCount)
    {
        if (!IsView)
            return;
        await Move(CalculateWeight(linesCount), _ => ShownPosition);
        IsView = true;
    }

    private async Flow Move(float weight, Func<float, Vector3> sheetAt)
    {
        var (movement, startWeight) = (++_movement, _weight);
        IsView = false;
        for (var time = 0f; time < ViewTime;)
        {
            Pose(time / ViewTime);
            time += Time.Delta;
            await Flow.NextFrame(_cancellationToken);
            if (movement != _movement)
                throw new OperationCanceledException();
        }

        Pose(1);

        void Pose(float t)
        {
            UpdateCameraPosition(Maths.Lerp(startWeight, weight, t));
            PanelRoot.LocalPosition = sheetAt(t);
        }
    }

    private void UpdateCameraPosition(float weightTime)
    {
        _weight = Maths.Clamp01(weightTime);
        MovingCameraTransform.Position = Maths.Lerp(_startCameraPosition, _maxCameraPosition, _weight);
    }

    /// <summary>Measures from the top of the rows to the bottom of the screen, with the camera at rest.</summary>
    private void CalculateView()
    {
        Canvas.LayOutAllNow();
        var header = (PanelRoot.Position.Y - ScrollRect.Viewport.Position.Y) / Scaler;
        _roomAtRest = ShownPosition.Y - header + CanvasSize.Y / 2;
    }

    private void CalcBottomSafeArea() => _bottomSafeArea = Screen.SafeArea.Y / Screen.Height * CanvasSize.Y;

    /// <summary>Sizes the viewport for the rows, and tells what share of its move the camera must make.</summary>
    private float CalculateWeight(int linesCount)
    {
        var height = (_hasChests ? ChestRect.Height : 0) + ScrollRect.Content.Owner.Get<StackLayout>().Padding.Total.Y;
        for (var line = 0; line < linesCount; line++)
        {
            height += _lineSize;
            if (WeightFor(height) < 1)
                continue;

            // A row that is cut in half shows that there is more to scroll to.
            height -= _lineSize / 2;
            break;
        }

        ScrollRect.Viewport.Height = height;
        return WeightFor(height);
    }

    private float WeightFor(float viewportHeight) =>
        MathF.Max(0, viewportHeight + BottomPadding + _bottomSafeArea - _roomAtRest) / _cameraPointsDistance;

    private Vector3 WorldToCanvasPosition(Vector3 world) =>
        ((_gameCamera!.WorldToViewport(world) - Anchor.Center) * CanvasSize).WithZ();
}
