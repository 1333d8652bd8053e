using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Starts the game once the services are up, and plays its scenes as modules.</summary>
public abstract partial class BaseApp : Component, IInitializable, IModuleHistory
{
    private readonly List<Type> _history = [];

    // The modules in play, each cancelled before its scene goes, whichever way it goes.
    private readonly List<CancellationTokenSource> _playing = [];

    private Container _container = null!;
    private List<Service> _services = null!;
    private Splashes _splashes = null!;
    private ISessionStartCampaign _campaigns = null!;
    private Camera? _systemCamera;

    public event Action? OnModuleLoaded;

    public string CurrentModule => _history is [.., var current] ? current.Name : "";

    public string PreviousModule => _history is [.., var previous, _] ? previous.Name : "";

    /// <summary>Null once the first module has taken the screen.</summary>
    public ApplicationSplashScreen? SplashScreen => _splashes.ApplicationSplashScreen;

    public Loading? Loading => _splashes.Loading;

    public void Construct(
        Container container,
        List<Service> services,
        Splashes splashes,
        ISessionStartCampaign campaigns,
        [Inject(Id = SystemCameraId, Optional = true)] Camera? systemCamera)
    {
        _container = container;
        _services = services;
        _splashes = splashes;
        _campaigns = campaigns;
        _systemCamera = systemCamera;
    }

    public virtual void Initialize()
    {
        Engine.Current.Scenes.UnloadingAll += CancelModules;
        Launch().Forget();
    }

    /// <summary>Loads a scene, plays it until it finishes its token, and unloads it.</summary>
    public Flow<TModuleToken> PlayModule<TModuleToken>(string scene)
        where TModuleToken : ModuleToken, new() => Play<TModuleToken>(
        scene, (token, cancellation) => new ModuleInstaller<TModuleToken, object>(token, cancellation));

    /// <summary>Plays a scene whose container also holds the arguments.</summary>
    public Flow<TModuleToken> PlayModule<TModuleToken, TModuleArguments>(string scene, TModuleArguments arguments)
        where TModuleToken : ModuleToken, new()
        where TModuleArguments : notnull => Play<TModuleToken>(
        scene,
        (token, cancellation) => new ModuleInstaller<TModuleToken, TModuleArguments>(token, cancellation, arguments));

    /// <summary>Called once, when every service has started and the session's first campaign is over.</summary>
    protected abstract void StartGame();

    private async Flow Launch()
    {
        await Service.WhenAllSettled(_services);
        try
        {
            if (_campaigns is not Service { State: ServiceState.Failed })
                await _campaigns.RequestSessionStartCampaign();
        }
        catch (Exception exception) when (!IsDestroyed)
        {
            // Whatever becomes of a campaign, the player came to play.
            Log.Exception(exception);
        }

        if (!IsDestroyed)
            StartGame();
    }

    private async Flow<TModuleToken> Play<TModuleToken>(
        string sceneName, Func<TModuleToken, CancellationToken, IInstaller> createInstaller)
        where TModuleToken : ModuleToken, new()
    {
        var token = new TModuleToken();
        var cancellation = new CancellationTokenSource();
        _history.Add(token.GetType());

        var context = await Open(sceneName, createInstaller(token, cancellation.Token));
        var scene = context.Owner.Scene;
        _playing.Add(cancellation);

        await Uncover();
        foreach (var beginable in context.Container.ResolveAll<IBeginable>())
            beginable.Begin();
        OnModuleLoaded?.Invoke();

        await token.WaitForResult();
        _playing.Remove(cancellation);
        cancellation.Cancel();
        await (Loading?.FadeInAsync() ?? Flow.Completed);
        _systemCamera?.DestroyCamerasStack(scene);
        await SceneTools.UnloadScene(scene);
        return token;
    }

    protected override void OnDestroy() => Engine.Current.Scenes.UnloadingAll -= CancelModules;

    // A popup that its scene's end closes answers with its default result, which its caller must not act on.
    private void CancelModules()
    {
        // A cancelled flow may end its module at once, which takes it off the list.
        foreach (var cancellation in _playing.ToArray())
            cancellation.Cancel();
    }

    private async Flow<SceneContext> Open(string sceneName, IInstaller installer)
    {
        try
        {
            var context = await SceneTools.LoadScene<SceneContext>(sceneName, activeAfterLoad: true);
            _systemCamera?.BuildCamerasStack(context.Owner.Scene);
            context.Installers.Insert(0, installer);
            context.Run(_container);
            return context;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            // Nothing would ever take the splash or the loading screen away.
            Engine.Current.Abort("The game could not be opened.", exception);
            throw;
        }
    }

    private async Flow Uncover()
    {
        if (SplashScreen is { } splash)
        {
            Loading?.ForceFadeOut();
            await splash.Hide();
            _splashes.ReleaseApplicationSplash();
        }
        else if (Loading is { } loading)
        {
            await loading.FadeOutAsync();
        }
    }
}
