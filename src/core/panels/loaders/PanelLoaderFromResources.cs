using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>The loader of a panel that is built from a template for each showing and destroyed after it.</summary>
public sealed class PanelLoaderFromResources<TPanel>(Transform root, ResourceRef resourceRef, bool showAtStart)
    : PanelLoader<TPanel>(showAtStart)
    where TPanel : Panel
{
    private SceneObject? _instance;

    protected override async Flow<TPanel> LoadAsync()
    {
        var template = await Resources.LoadAsync(resourceRef.Path);
        _instance = SceneObject.Instantiate(template, root.Owner, active: false).Owner;
        return _instance.Find<TPanel>() ?? throw new InvalidOperationException(
            $"The template \"{resourceRef.Path}\" has no {typeof(TPanel).Name} on its root.");
    }

    protected override void Unload()
    {
        _instance?.Destroy();
        _instance = null;
    }

    // Unlike a scene's panel, a fresh one has children that no container has seen.
    protected override void Inject(Container container, TPanel panel) => container.InjectTree(panel.Owner);
}
