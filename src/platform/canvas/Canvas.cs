namespace Korvelin.Platform;

/// <summary>The root of a tree of rectangles in design units, which covers what its camera sees.</summary>
public sealed class Canvas : Component
{
    public required Camera Camera { get; set; }

    /// <summary>Its place among the canvases and sprites of all cameras of the same depth.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The size that the canvas has on a screen of the same shape.</summary>
    public Vector2 ReferenceSize { get; set; } = Screen.DesignSize;

    /// <summary>On a screen of another shape, 0 keeps the reference width and 1 the reference height.</summary>
    public float MatchWidthOrHeight { get; set; } = 1;

    /// <summary>Lets the canvas take the pointer while the <see cref="EventSystem"/> is switched off.</summary>
    public bool IgnoresEventSystem { get; set; }

    /// <summary>Lets the canvas draw below the viewport, where <see cref="Display.StripHeight"/> leaves room.</summary>
    public bool ReachesIntoStrip { get; set; }

    /// <summary>When false the canvas stays where it is in the world, and its camera can move away from it.</summary>
    public bool FollowsCamera { get; set; } = true;

    /// <summary>Screen pixels to one unit of the canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return MathF.Pow(ratio.X, 1 - MatchWidthOrHeight) * MathF.Pow(ratio.Y, MatchWidthOrHeight);
        }
    }

    /// <summary>Makes a canvas that already has its size, so that a builder can measure against it.</summary>
    public static Canvas Create(string name, Camera camera, int sortingOrder = 0, SceneObject? parent = null)
    {
        var canvas = SceneObject.CreateRect(name, parent)
            .Add(new Canvas { Camera = camera, SortingOrder = sortingOrder });
        canvas.CoverCamera();
        return canvas;
    }

    /// <summary>Lays every active canvas out at once, as otherwise happens at the end of each frame.</summary>
    public static void LayOutAllNow() => Stage.Current.LayOut();

    public void LayOutNow()
    {
        CoverCamera();
        Layout.Now(Owner);
    }

    /// <summary>Where a screen pixel lies in the own space of an object on this canvas.</summary>
    public Vector2 ScreenToLocal(Transform space, Vector2 pixel) =>
        space.InverseTransformPoint(Camera.ScreenToWorld(pixel)).XY();

    protected override void OnEnable()
    {
        Stage.Current.Canvases.Add(this);
        CoverCamera();
    }

    protected override void OnDisable() => Stage.Current.Canvases.Remove(this);

    private void CoverCamera()
    {
        var size = Screen.Size / ScaleFactor;
        RectTransform.Size = size;
        if (FollowsCamera)
            Transform.Position = Camera.Transform.Position.XY().WithZ();
        Transform.LocalScale = new Vector2(Camera.ViewSize.Y / size.Y) / (Transform.Parent?.WorldScale ?? Vector2.One);
    }
}
