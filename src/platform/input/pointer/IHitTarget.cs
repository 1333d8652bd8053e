namespace Korvelin.Platform;

/// <summary>Can be under the pointer.</summary>
internal interface IHitTarget : ISortable
{
    SceneObject Owner { get; }

    bool Contains(Vector2 local);
}
