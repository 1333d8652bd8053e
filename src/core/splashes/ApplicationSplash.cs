namespace Korvelin.Core;

/// <summary>Holds the application splash through the consent questions, until all services are up.</summary>
[RequireService(typeof(CompanySplash))]
public sealed class ApplicationSplash : Service
{
    /// <summary>Real seconds between the splash's own time and the dimming for the questions.</summary>
    private const float Delay = 0.5f;

    private Splashes _splashes = null!;
    private SplashWaiter _waiter = null!;
    private List<Service> _services = null!;
    private CommonProfile _profile = null!;

    public void Construct(Splashes splashes, SplashWaiter waiter, List<Service> services, CommonProfile profile)
    {
        _splashes = splashes;
        _waiter = waiter;
        _services = services;
        _profile = profile;
    }

    /// <summary>Whether the player has a question left to answer.</summary>
    public bool NeedWait() =>
        _profile.NotificationAccessGranted.Value == NotificationAccessState.NotAsked ||
        _profile.Gdpr.Value == GdprState.NotAsked;

    protected override async Flow InitializeAsync()
    {
        try
        {
            if (_splashes.ApplicationSplashScreen is { } screen)
                await Present(screen);
        }
        finally
        {
            _waiter.Complete();
        }

        await WhenAllSettled(_services.Where(service => service != this));
    }

    private async Flow Present(ApplicationSplashScreen screen)
    {
        await screen.Show();
        if (!NeedWait())
            return;

        await Flow.DelayReal(Delay);
        await screen.ShowPermissions();
        _waiter.Complete();
        await WhenAllSettled(_services.Where(service => service is IConsentService or NotificationService));
        await screen.HidePermissions();
    }

    /// <summary>Becomes Ready at the moment when questions may appear over the splash.</summary>
    public sealed class SplashWaiter : Service
    {
        private readonly FlowSource _waiter = new();

        public void Complete() => _waiter.TrySetResult();

        protected override Flow InitializeAsync() => _waiter.Flow;
    }
}
