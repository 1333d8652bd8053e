namespace Korvelin.Utilities;

/// <summary>Fits a camera to the screen's shape, so that the same width of the world stays in view.</summary>
/// <remarks>The camera's object needs a rectangle transform.</remarks>
public sealed class CameraSize : Component, ILateUpdatable
{
    private Camera _gameCamera = null!;

    /// <summary>The camera's half height at the reference shape.</summary>
    public float DefaultOrthographicSize { get; init; } = 15;

    public float MinOrthographicSize { get; init; } = 12;

    /// <summary>The reference width and height.</summary>
    public Vector2 DefaultAspectRatio { get; init; } = new(15, 32);

    /// <summary>The camera's anchored height at the reference shape.</summary>
    public float DefaultPositionY { get; init; } = 2.25f;

    public void LateUpdate()
    {
        SetupCamera();
        SetupCameraPosition();
    }

    public void SetupCamera() => _gameCamera.OrthographicSize = MathF.Max(
        MinOrthographicSize, CameraTools.GetResizedCameraSize(DefaultOrthographicSize, DefaultAspectRatio));

    public void SetupCameraPosition() => RectTransform.AnchoredPosition = RectTransform.AnchoredPosition with
    {
        Y = CameraTools.GetResizedCameraPosition(DefaultPositionY, DefaultAspectRatio),
    };

    protected override void Awake()
    {
        _gameCamera = Owner.Get<Camera>();
        LateUpdate();
    }
}
