using Korvelin.Utilities;
using R3;

namespace Korvelin.Core;

/// <summary>Binds panel loaders, and ties subscriptions to one showing of a panel.</summary>
public static class PanelExtensions
{
    /// <summary>Binds the loader as each of its interfaces: without an id, and also under one if given.</summary>
    public static void BindPanel(this Container container, IPanel loader, string? id = null)
    {
        container.QueueForInject(loader);
        container.BindInterfaces(loader);
        if (id is not null)
            container.BindInterfaces(loader, id);
    }

    public static void BindPanel<T>(this Container container, T panel, bool showOnStart)
        where T : Panel => container.BindPanel(new PanelLoaderFromScene<T>(panel, showOnStart));

    public static void BindPanel<T>(this Container container, T panel, string id, bool showOnStart)
        where T : Panel => container.BindPanel(new PanelLoaderFromScene<T>(panel, showOnStart), id);

    public static void BindPanel<T>(this Container container, Transform root, ResourceRef panel, bool showOnStart)
        where T : Panel => container.BindPanel(new PanelLoaderFromResources<T>(root, panel, showOnStart));

    public static void BindPanel<T>(
        this Container container, Transform root, ResourceRef panel, string id, bool showOnStart)
        where T : Panel => container.BindPanel(new PanelLoaderFromResources<T>(root, panel, showOnStart), id);

    /// <summary>Ends when the panel starts to hide, or at once if it is not showing or shown.</summary>
    public static Observable<T> TakeUntilHide<T>(this Observable<T> source, Panel panel)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (panel is null or { IsDestroyed: true })
            throw new ArgumentNullException(nameof(panel));

        return source.TakeUntil(panel.State.Where(state => state is Panel.PanelState.Hide or Panel.PanelState.Hiding));
    }
}
