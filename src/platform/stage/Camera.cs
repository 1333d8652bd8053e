namespace Korvelin.Platform;

/// <summary>Whether a camera is shown by itself or only on top of another.</summary>
public enum CameraRenderType
{
    Base,
    Overlay,
}

/// <summary>An upright orthographic view of the world, centred on its object, that fills the screen.</summary>
public sealed class Camera : Component
{
    // Written only by its name, through reflection.
#pragma warning disable IDE0044
    private bool _clearDepth = true;
#pragma warning restore IDE0044

    /// <summary>Half the height of the view in world units. The default shows art at its design size.</summary>
    public float OrthographicSize { get; set; } = Screen.DesignSize.Y / Screen.DesignUnitsPerWorldUnit / 2;

    /// <summary>Deeper cameras are drawn later. What cameras of one depth show is sorted together, by order.</summary>
    public int Depth { get; set; }

    /// <summary>One bit for each layer whose sprites and colliders it sees. 0 shows only its canvases.</summary>
    public int Layers { get; set; }

    public CameraRenderType RenderType { get; set; }

    /// <summary>What fills the screen behind everything, while this is the shallowest base camera.</summary>
    public Color BackgroundColor { get; set; }

    /// <summary>The overlay cameras that are shown while this base camera is.</summary>
    public List<Camera> Overlays { get; } = [];

    /// <summary>
    /// Whether an overlay sorts what it shows at its own depth. Otherwise it keeps the depth of the base camera that
    /// shows it, and what it shows sorts in among that camera's view, by order and then z. Set by the field's name.
    /// </summary>
    public bool ClearDepth => _clearDepth;

    /// <summary>The size of the view in world units.</summary>
    public Vector2 ViewSize => new Vector2(Screen.Aspect, 1) * (2 * OrthographicSize);

    internal Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Transform.Position.XY())
        * Matrix3x2.CreateScale(Screen.Height / (2 * OrthographicSize))
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    /// <summary>A world point as a share of the screen from its bottom left.</summary>
    public Vector2 WorldToViewport(Vector3 world) => (world - Transform.Position).XY() / ViewSize + Anchor.Center;

    public Vector3 ViewportToWorld(Vector2 share) =>
        (Transform.Position.XY() + (share - Anchor.Center) * ViewSize).WithZ();

    public Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world) * Screen.Size;

    public Vector3 ScreenToWorld(Vector2 pixel) => ViewportToWorld(ScreenToViewport(pixel));

    public Vector2 ScreenToViewport(Vector2 pixel) => pixel / Screen.Size;

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
