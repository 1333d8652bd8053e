namespace Korvelin.Platform;

/// <summary>A named node of a scene, with a transform, components and ordered children.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];
    private readonly List<SceneObject> _children = [];

    /// <summary>An object of the world, last among its parent's children or the active scene's roots.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent, owner => new Transform(owner))
    {
    }

    private SceneObject(string name, SceneObject? parent, Func<SceneObject, Transform> createTransform)
    {
        Name = name;
        Parent = parent;
        Scene = parent?.Scene ?? Engine.Current.Scenes.Active;
        Layer = parent?.Layer ?? 0;
        IsActiveInHierarchy = parent?.IsActiveInHierarchy ?? true;
        Transform = createTransform(this);
        Siblings.Add(this);
    }

    public string Name { get; set; }

    public Scene Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public Transform Transform { get; }

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{Path} has no rectangle. Make it with {nameof(CreateRect)}.");

    /// <summary>Which of the 32 layers the object's sprites are on; a camera chooses the layers it sees.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own flag, whatever its ancestors' are.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children. On a canvas, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? Scene.RootList;

    /// <summary>An object for a canvas: its transform is a rectangle, at first empty and centred.</summary>
    public static SceneObject CreateRect(string name, SceneObject? parent = null) =>
        new(name, parent, owner => new RectTransform(owner));

    /// <summary>Builds a fresh copy of a template. Its components wake once it is whole and under its parent.</summary>
    public static T Instantiate<T>(Func<T> template, SceneObject? parent = null, bool active = true)
        where T : Component
    {
        using var building = Engine.Current.Scenes.BeginBuilding();
        var copy = template();
        if (parent is not null)
            copy.Owner.SetParent(parent);
        if (!active)
            copy.Owner.SetActive(false);
        return copy;
    }

    public T Add<T>(T component)
        where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.Owner.Path}.");

        component.Owner = this;
        _components.Add(component);
        Scene.Manager.Refresh(component);
        return component;
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Moves the object to the end of another's children, or of its scene's roots.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot become a child of its own descendant {parent.Path}.");

        Siblings.Remove(this);
        Parent = parent;
        if (parent is not null && parent.Scene != Scene)
            MoveTo(parent.Scene);
        Siblings.Add(this);

        RefreshActivity();
    }

    /// <summary>Destroys the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Scene.Manager.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the object, and switches it off so that it takes up no place until then.</summary>
    public void Discard()
    {
        SetActive(false);
        Destroy();
    }

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        NotifyDestroyed();
        Siblings.Remove(this);
    }

    private void NotifyDestroyed()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyDestroyed();
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyDestroyed();
    }

    private void MoveTo(Scene scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.MoveTo(scene);
    }

    // All flags settle before any hook runs, so that a hook sees the whole subtree as it will be.
    private void RefreshActivity()
    {
        if (InheritActivity())
            RefreshComponents();
    }

    private bool InheritActivity()
    {
        var active = IsActive && !IsDestroyed && (Parent?.IsActiveInHierarchy ?? true);
        if (active == IsActiveInHierarchy)
            return false;

        IsActiveInHierarchy = active;
        foreach (var child in _children)
            child.InheritActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
            Scene.Manager.Refresh(_components[i]);
        for (var i = 0; i < _children.Count; i++)
            _children[i].RefreshComponents();
    }
}
