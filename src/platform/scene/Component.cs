namespace Korvelin.Platform;

/// <summary>
/// A behaviour or a look carried by a scene object. Implement <see cref="IUpdatable"/> or
/// <see cref="ILateUpdatable"/> to be called every frame.
/// </summary>
public abstract class Component
{
    private bool _isAwake;
    private bool _hasStarted;

    /// <summary>The object that carries this component, from the moment it is added to one.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The transform of an object that was made for a canvas.</summary>
    public RectTransform RectTransform => Owner.RectTransform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Owner?.Scene.Manager.Refresh(this);
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>Runs once, when the object is first active. Inside a builder, it waits for the build to end.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, after the first <see cref="OnEnable"/> and before the first update.</summary>
    protected virtual void Start()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs when the object is destroyed, if it was ever awake.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Calls whichever hooks bring the component in line with its object's state.</summary>
    internal void Refresh()
    {
        if (!_isAwake && Owner.IsActiveInHierarchy)
        {
            _isAwake = true;
            Guard.Run(this, static self => self.Awake());
        }

        var shouldRun = Enabled && Owner.IsActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = shouldRun;
        var loop = Engine.Current.Loop;
        if (shouldRun)
        {
            loop.Add(this);
            if (!_hasStarted)
                loop.StartSoon(this);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            loop.Remove(this);
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (_hasStarted || !IsActiveAndEnabled)
            return;
        _hasStarted = true;
        Guard.Run(this, static self => self.Start());
    }

    internal void NotifyDestroyed()
    {
        if (_isAwake)
            Guard.Run(this, static self => self.OnDestroy());
    }
}
