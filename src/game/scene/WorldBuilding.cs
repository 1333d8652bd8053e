namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Shorthand for the builders of things in the world.</summary>
public static class WorldBuilding
{
    /// <summary>A new child, named after its art, that shows it.</summary>
    public static SpriteRenderer AddSprite(
        this SceneObject parent, string art, int sortingOrder, Vector3 position = default)
    {
        var child = new SceneObject(art[(art.LastIndexOf('/') + 1)..], parent);
        child.Transform.LocalPosition = position;
        return child.Add(new SpriteRenderer { Sprite = Sprite.Load(art), SortingOrder = sortingOrder });
    }

    /// <summary>Repeats a pose for ever, with a progress from 0 to 1 in each period.</summary>
    public static void Loop(this SceneObject target, float seconds, float startAt, Action<float> pose) =>
        target.Add(Animator.Repeating(seconds, t => pose((t + startAt) % 1)));
}
