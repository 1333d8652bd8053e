/*
 * Chains the roots lazily: the first-match searches visit no further root after a hit, and give
 * null when nothing matches.
 */
namespace Korvelin.Utilities;

/// <summary>Searches a whole scene for components, root by root and depth first.</summary>
public static class SceneExtensions
{
    /// <summary>
    /// Inactive components are left out unless includeInactive is true, which FindAllInChildren
    /// applies within each root.
    /// </summary>
    public static IEnumerable<T> FindComponentsOfType<T>(this Scene scene, bool includeInactive) =>
        scene.Roots.SelectMany(root => root.FindAllInChildren<T>(includeInactive));

    public static T? FindFirstComponentOfType<T>(this Scene scene, bool includeInactive)
        where T : class => scene.FindComponentsOfType<T>(includeInactive).FirstOrDefault();

    public static T? FindFirstComponentOfType<T>(this Scene scene, Func<T, bool> predicate, bool includeInactive)
        where T : class => scene.FindComponentsOfType<T>(includeInactive).FirstOrDefault(predicate);
}
