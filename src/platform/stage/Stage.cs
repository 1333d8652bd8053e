/*
 * Turns the enabled cameras, the loaded scenes and the canvases into one flat list of components
 * placed on screen. For each camera to which DepthOf gives a depth, Collect starts a placement
 * from that camera's view. Walk carries it down the scene roots and then the camera's canvases,
 * adding each match on the way. One sort at the end covers the finds of all cameras together.
 */
using System.Runtime.InteropServices;

namespace Korvelin.Platform;

/// <summary>The active cameras and canvases, and one walk over all they show, shared by drawing and pointing.</summary>
internal sealed class Stage
{
    public static Stage Current => Engine.Current.Local<Stage>();

    public List<Camera> Cameras { get; } = [];

    public List<Canvas> Canvases { get; } = [];

    public Color BackgroundColor
    {
        get
        {
            Camera? shallowest = null;
            foreach (var camera in Cameras)
            {
                // While nothing is chosen yet, the comparison with null is false, so its negation
                // takes the first base camera. At equal depths the earlier one stays.
                if (camera.RenderType == CameraRenderType.Base && !(camera.Depth >= shallowest?.Depth))
                    shallowest = camera;
            }

            return shallowest?.BackgroundColor ?? Color.Clear;
        }
    }

    public void LayOut()
    {
        // Counting by index lets a layout add or remove canvases, where foreach would throw.
        for (var i = 0; i < Canvases.Count; i++)
            Guard.Run(Canvases[i], static canvas => canvas.LayOutNow());
    }

    /// <summary>Lists every shown component of a kind with its place on screen, from the back to the front.</summary>
    public void Collect<T>(List<Placed<T>> found)
        where T : class, ISortable
    {
        found.Clear();
        var screen = Screen.SafeArea;
        foreach (var camera in Cameras)
        {
            if (DepthOf(camera) is { } depth)
                Collect(camera, new Placement(camera.WorldToScreenMatrix, screen, depth), found);
        }

        // This sort is not stable, so full ties rest on Sequence, the count of finds so far, which
        // follows the walk.
        CollectionsMarshal.AsSpan(found).Sort(static (a, b) => Placed<T>.Compare(a, b));
    }

    private void Collect<T>(Camera camera, Placement view, List<Placed<T>> found)
        where T : class, ISortable
    {
        var scenes = Engine.Current.Scenes.Loaded;
        for (var i = 0; camera.Layers != 0 && i < scenes.Count; i++)
        {
            foreach (var root in scenes[i].RootList)
                Walk(root, view, camera.Layers, found);
        }

        foreach (var canvas in Canvases)
        {
            if (canvas.Camera != camera)
                continue;

            // Only the transforms above the canvas go in here, since Walk multiplies in the
            // canvas's own.
            var above = canvas.Transform.Parent?.LocalToWorld ?? Matrix3x2.Identity;
            var placement = view with
            {
                ToScreen = above * view.ToScreen,
                Clip = canvas.ReachesIntoStrip ? view.Clip.Inflate(Screen.Height) : view.Clip,
                Canvas = canvas,
                Order = canvas.SortingOrder,
            };
            Walk(canvas.Owner, placement, layers: ~0, found);
        }
    }

    /// <summary>
    /// The placement is passed by value, so what a node changes reaches its descendants but not its
    /// siblings.
    /// </summary>
    private static void Walk<T>(SceneObject node, Placement placement, int layers, List<Placed<T>> found)
        where T : class, ISortable
    {
        if (!node.IsActiveInHierarchy)
            return;

        var local = node.Transform.LocalToParent;
        placement.ToScreen = local * placement.ToScreen;
        if (placement.Canvas is null)
            placement.Z += node.Transform.LocalPosition.Z;

        foreach (var component in node.ComponentSpan)
        {
            // Another canvas ends this branch, because it is walked from the list of canvases with
            // its own camera and order.
            if (component is Canvas canvas && canvas != placement.Canvas)
                return;
            if (component is CanvasModifier { IsActiveAndEnabled: true } modifier)
                modifier.Apply(ref placement);
        }

        foreach (var component in node.ComponentSpan)
        {
            // Layer 3 tests bit 8. A node whose layer is not seen adds nothing, yet its children
            // are still walked.
            if (component is T item && component.IsActiveAndEnabled && (layers & 1 << node.Layer) != 0)
            {
                var order = placement.Canvas is null ? item.SortingOrder : placement.Order;
                found.Add(new Placed<T>(item, placement with { Order = order }, found.Count));
            }
        }

        foreach (var child in node.ChildSpan)
            Walk(child, placement, layers, found);
    }

    /// <summary>The depth at which a camera's view sorts, or null while no base camera shows it.</summary>
    private int? DepthOf(Camera camera)
    {
        if (camera.RenderType == CameraRenderType.Base)
            return camera.Depth;

        // With bases at depths 1 and 4 that both list an overlay which does not clear depth, the
        // result goes from null to 1 to 4, in either order.
        int? depth = null;
        foreach (var other in Cameras)
        {
            // Shown by two bases, it keeps the depth of the deeper.
            if (other.RenderType == CameraRenderType.Base && other.Overlays.Contains(camera))
                depth = camera.ClearDepth ? camera.Depth : Math.Max(other.Depth, depth ?? int.MinValue);
        }

        return depth;
    }
}
