namespace Korvelin.Core;

/// <summary>Settles the id under which this player's profile is kept.</summary>
[RequireService(typeof(IUserIdProvider), atleastOne: false)]
public sealed class UserId : Service
{
    private IUserIdProvider? _userId;

    /// <summary>A service that knows the player better than the device does.</summary>
    public interface IUserIdProvider
    {
        string UserId { get; }
    }

    /// <summary>Empty until the service is Ready.</summary>
    public string Id { get; private set; } = "";

    protected override bool EnableLogging => true;

    public void Construct([Inject(Optional = true)] IUserIdProvider? userId) => _userId = userId;

    protected override Flow InitializeAsync()
    {
        Id = _userId is null or Service { State: ServiceState.Failed } ? DeviceId.Get() : _userId.UserId;
        return Flow.Completed;
    }
}
