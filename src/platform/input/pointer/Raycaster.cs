namespace Korvelin.Platform;

/// <summary>Finds what lies under a point of the screen.</summary>
internal sealed class Raycaster
{
    private readonly List<Placed<IHitTarget>> _targets = [];

    public EventSystem? EventSystem { get; set; }

    public void Cast(Vector2 pixel, List<SceneObject> hits)
    {
        hits.Clear();
        Stage.Current.Collect(_targets);
        AddHits(pixel, onCanvas: true, hits);
        AddHits(pixel, onCanvas: false, hits);
        _targets.Clear();
    }

    /// <summary>Whether the pointer may reach the object as the event system now stands.</summary>
    public bool CanReach(SceneObject target) =>
        EventSystem is not null || target.FindInParents<Canvas>() is { IgnoresEventSystem: true };

    // Such a visual takes the pointer where it is seen.
    private static bool IsDrawnOutsideItsClip(IHitTarget target) =>
        target is Visual { MaterialForRendering.InvertsClip: true };

    private void AddHits(Vector2 pixel, bool onCanvas, List<SceneObject> hits)
    {
        for (var i = _targets.Count - 1; i >= 0; i--)
        {
            var (target, placement, _) = _targets[i];
            if (placement.Canvas is not null == onCanvas
                && placement.BlocksPointer
                && placement.Clip.Contains(pixel) != IsDrawnOutsideItsClip(target)
                && Matrix3x2.Invert(placement.ToScreen, out var toLocal)
                && target.Contains(Vector2.Transform(pixel, toLocal))
                && CanReach(target.Owner)
                && !hits.Contains(target.Owner))
            {
                hits.Add(target.Owner);
            }
        }
    }
}
