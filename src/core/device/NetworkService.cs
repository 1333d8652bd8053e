using R3;

namespace Korvelin.Core;

/// <summary>Keeps an up-to-date answer to whether the device is online.</summary>
public sealed class NetworkService : Service
{
    /// <summary>Seconds of real time between two polls.</summary>
    public const float UpdateInterval = 5f;

    private readonly ReactiveProperty<NetworkState> _reachability = new(NetworkState.NotReachable);
    private IReachability _device = null!;
    private double _lastUpdate;

    /// <summary>Whether a network can be reached.</summary>
    public enum NetworkState
    {
        Reachable = 0,
        NotReachable = 1,
    }

    public ReadOnlyReactiveProperty<NetworkState> Reachability => _reachability;

    /// <summary>Pretends to be offline, so that testers can reach those paths.</summary>
    public bool ForceDisabled { get; set; }

    /// <summary>Checks now, which also postpones the next poll.</summary>
    public bool IsNetworkReachable
    {
        get
        {
            UpdateNetwork();
            return _reachability.Value == NetworkState.Reachable;
        }
    }

    protected override string LogTag => "Network";

    public void Construct(IReachability device) => _device = device;

    /// <summary>One check. Others ask <see cref="IsNetworkReachable"/>, which makes one too.</summary>
    public void UpdateNetwork()
    {
        var available = !ForceDisabled && _device.IsReachable;
        _reachability.Value = available ? NetworkState.Reachable : NetworkState.NotReachable;
        _lastUpdate = Time.Real;
    }

    protected override Flow InitializeAsync()
    {
        Poll().Forget();
        return Flow.Completed;
    }

    private async Flow Poll()
    {
        while (State != ServiceState.Disabled)
        {
            UpdateNetwork();
            while (Time.Real < _lastUpdate + UpdateInterval)
                await Flow.NextFrame();
        }
    }
}
