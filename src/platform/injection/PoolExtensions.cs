namespace Korvelin.Platform;

/// <summary>Binds pools.</summary>
public static class PoolExtensions
{
    /// <summary>Binds the pool as its own class and as its base. It fills when the container starts.</summary>
    public static void BindPool<T>(this Container container, Pool<T> pool, object? id = null)
        where T : Component
    {
        container.QueueForInject(pool);
        container.BindInterfacesAndSelf(pool, id);
    }
}
