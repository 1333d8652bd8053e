using System.Reflection;

namespace Korvelin.Core;

/// <summary>An object that lives for the whole run and starts once the services it requires have.</summary>
public abstract partial class Service : IInitializable, IDisposable
{
    private readonly HashSet<Service> _dependencies = [];
    private readonly HashSet<IDisposable> _disposers = [];
    private readonly FlowSource _startAwaiter = new();
    private readonly FlowSource _loadAwaiter = new();
    private readonly FlowSource _settledAwaiter = new();
    private List<Service> _services = [];

    public ServiceState State { get; private set; }

    /// <summary>
    /// What the player is told when this service fails, if the application cannot go on without it.
    /// Null for a service that the others can do without.
    /// </summary>
    protected virtual string? FatalFailureMessage => null;

    public void Construct(List<Service> services) => _services = services;

    public virtual void Initialize()
    {
        SetState(ServiceState.Initializing);
        CollectDependencies();
        Load().Forget();
    }

    /// <summary>Completes just before the service's own start-up work begins.</summary>
    public Flow StartAwaiter() => _startAwaiter.Flow;

    /// <summary>Completes when the service is Ready, and never if it fails.</summary>
    public Flow LoadAwaiter() => _loadAwaiter.Flow;

    /// <summary>Completes when the service is Ready, or has failed in a way the application survives.</summary>
    public Flow SettledAwaiter() => _settledAwaiter.Flow;

    public static async Flow WhenAllSettled(IEnumerable<Service> services)
    {
        foreach (var service in services)
            await service.SettledAwaiter();
    }

    public virtual void Dispose()
    {
        foreach (var disposer in _disposers)
            disposer.Dispose();
        _disposers.Clear();
        Terminate();
    }

    protected virtual Flow InitializeAsync() => Flow.Completed;

    protected virtual void Terminate() => SetState(ServiceState.Disabled);

    protected void SetState(ServiceState state) => State = state;

    /// <summary>Keeps a subscription until the service is disposed.</summary>
    protected void AddDisposer(IDisposable disposer) => _disposers.Add(disposer);

    private void CollectDependencies()
    {
        foreach (var requirement in GetType().GetCustomAttributes<RequireServiceAttribute>(inherit: true))
        {
            var matches = _services.FindAll(requirement.Service.IsInstanceOfType);
            _dependencies.UnionWith(matches);
            if (matches.Count == 0 && requirement.AtleastOne)
            {
                LogError($"{requirement.Service.Name} was to be added as a dependency, " +
                         "but it does not exist in the scene container");
            }
        }
    }

    private async Flow Load()
    {
        if (_dependencies.Count > 0)
        {
            SetState(ServiceState.Waiting);
            await WhenAllSettled(_dependencies);
            if (State == ServiceState.Disabled)
                return;
            SetState(ServiceState.Initializing);
        }

        _startAwaiter.TrySetResult();
        try
        {
            await InitializeAsync();
        }
        catch (Exception exception)
        {
            Fail(exception);
            return;
        }

        if (State == ServiceState.Disabled)
            return;
        SetState(ServiceState.Ready);
        _loadAwaiter.TrySetResult();
        _settledAwaiter.TrySetResult();
    }

    private void Fail(Exception exception)
    {
        // Shutting down cancels whatever a service was still waiting for; that is no failure.
        if (State == ServiceState.Disabled && exception is OperationCanceledException)
            return;

        LogException(exception);
        SetState(ServiceState.Failed);
        if (FatalFailureMessage is { } message)
            _engine.Abort(message, exception);
        else
            _settledAwaiter.TrySetResult();
    }
}
