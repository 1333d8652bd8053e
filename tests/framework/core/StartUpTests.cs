/*
 * Follows the launch of the sample application from its splashes through the services and the
 * consent questions to the first module of the game, with failures placed along the way. Launch
 * leaves the start under way, so a test can stop at a chosen moment or change something first,
 * while Boot goes on until the game runs. Failures that the game survives are looked for in the
 * log; those that end the launch show as the shell's fatal error, with exit code 1 requested. The
 * private services and splashes at the end supply the faults.
 */
using Korvelin.Core;
using R3;

namespace Zoradi.Tests.Framework.Core;

public sealed class StartUpTests
{
    [Fact]
    public void First_launch_goes_from_the_company_clip_through_the_questions_to_the_game()
    {
        using var app = new SampleApplication().Launch();
        var splashes = app.Get<Splashes>();
        var clip = (VideoSplashScreen)splashes.CompanySplashScreen!;
        var splash = (ImageSplashScreen)splashes.ApplicationSplashScreen!;

        app.Host.Wait(0.5f);
        Assert.True(clip.Player.IsPlaying);
        Assert.True(app.Get<SceneObject>(BaseApp.StaticSplashId).IsDestroyed);
        Assert.False(splash.Owner.IsActive);

        // The consent service reaching Initializing marks the moment of the questions. The company
        // clip has to be gone by then and the splash dimmed for them, with no session started yet.
        app.Host.WaitUntil(() => app.Get<SampleConsent>().State == ServiceState.Initializing);
        Assert.True(clip.IsDestroyed);
        Assert.Equal((1, 1), (splash.Alpha, splash.PermissionsImage!.Alpha));
        Assert.Empty(app.Get<SampleCampaigns>().Events);

        app.Host.WaitUntil(() => app.Game.Story.Count > 0);
        Assert.Equal((0, 0), (splash.Alpha, splash.PermissionsImage.Alpha));
        Assert.Equal(["session start"], app.Get<SampleCampaigns>().Events);
        Assert.All(
            app.Get<Container>().ResolveAll<Service>(), service => Assert.Equal(ServiceState.Ready, service.State));
        Assert.Empty(app.Host.Log.Errors);
    }

    [Fact]
    public void Later_launch_does_not_dim_the_splash_for_questions()
    {
        // Boot completes a first launch and Launch begins a second one of the same application.
        using var app = new SampleApplication().Boot().Launch();
        var overlay = ((ImageSplashScreen)app.Get<Splashes>().ApplicationSplashScreen!).PermissionsImage!;

        app.Host.WaitUntil(() => overlay.Owner.IsActiveInHierarchy);
        // The wait ends at the first sign of dimming or when the game begins, so an overlay that
        // fades in and out again before the game is still caught.
        app.Host.WaitUntil(() => overlay.Alpha > 0 || app.Game.Story.Count > 0);

        Assert.Equal(0, overlay.Alpha);
    }

    [Fact]
    public void Finished_module_is_cancelled_then_covered_then_unloaded_and_played_again()
    {
        using var app = new SampleApplication().Boot();
        var systemCamera = app.Get<Camera>(BaseApp.SystemCameraId);
        Assert.Equal(("LevelToken", ""), (app.Game.CurrentModule, app.Game.PreviousModule));

        // Two finishes in a row give one result, the later 2, and the module is disposed once.
        app.Game.Token.Finish(1);
        app.Game.Token.Finish(2);
        app.Host.Wait(2);

        // The first two entries come from the boot and the last two from the module being played
        // again.
        Assert.Equal(
            ["begin hard", "loaded", "cancelled", "disposed under cover 1", "result 2", "begin hard", "loaded"],
            app.Game.Story);
        Assert.Equal("LevelToken", app.Game.PreviousModule);
        Assert.False(app.Game.Loading!.Owner.IsActive);
        Assert.Equal(CameraRenderType.Overlay, systemCamera.RenderType);
        Assert.False(systemCamera.ClearDepth);
        Assert.Equal([systemCamera], app.Host.Engine.Scenes.Loaded[1].Roots[0].Get<Camera>().Overlays);
    }

    [Fact]
    public void Failed_service_holds_up_neither_its_dependents_nor_the_game()
    {
        using var app = new SampleApplication(typeof(Broken), typeof(Dependent)).Boot();

        Assert.Equal((ServiceState.Failed, ServiceState.Ready), (app.Get<Broken>().State, app.Get<Dependent>().State));
        // The load awaiter stays open after a failure, so code waiting on it does not go on as if
        // the service had loaded.
        Assert.False(app.Get<Broken>().LoadAwaiter().IsCompleted);
        // Collection demands exactly these two errors in this order. Broken waits a frame before
        // it throws, so its error comes second, and IComparable, required with atleastOne false,
        // gives no line.
        Assert.Collection(
            app.Host.Log.Errors,
            error => Assert.Contains("[ERROR][Dependent]: ICloneable was to be added", error.ToString()),
            error => Assert.Contains("Out of order", error.ToString()));
    }

    [Fact]
    public void Splashes_that_fail_do_not_hang_the_launch()
    {
        using var app = new SampleApplication
        {
            ExtraBindings = container =>
            {
                container.Bind<Func<BaseSplashScreen>>(BrokenSplash.Build, BaseApp.CustomCompanySplashId);
                container.Bind<Func<ApplicationSplashScreen>>(BrokenSplash.Build, BaseApp.CustomApplicationSplashId);
            },
        }.Boot();

        // One error for each splash. Boot having returned already shows that the launch went on.
        Assert.Equal(2, app.Host.Log.Errors.Count);
        Assert.True(app.Get<SceneObject>(BaseApp.StaticSplashId).IsDestroyed);
    }

    [Fact]
    public void Application_splash_covers_the_screen_after_a_company_splash_that_fails()
    {
        using var app = new SampleApplication
        {
            ExtraBindings = container =>
                container.Bind<Func<BaseSplashScreen>>(BrokenSplash.Build, BaseApp.CustomCompanySplashId),
        }.Launch();
        var splash = app.Get<Splashes>().ApplicationSplashScreen!;

        app.Host.WaitUntil(() => app.Get<SampleConsent>().State == ServiceState.Initializing);

        Assert.Equal((true, 1f, true), (splash.Owner.IsActiveInHierarchy, splash.Alpha, splash.BlockInput));
    }

    [Fact]
    public void Missing_binding_ends_the_launch_with_a_message()
    {
        using var app = new SampleApplication(typeof(Needy)).Launch();

        Assert.Contains("Needy needs Uri", app.Host.Shell.FatalError);
        Assert.Equal(1, app.Host.Engine.Lifecycle.RequestedExitCode);
    }

    [Fact]
    public void Session_start_campaign_that_throws_is_logged_and_the_game_starts()
    {
        using var app = new SampleApplication().Launch();
        // The session starts only after the consent questions, so setting the flag right after
        // Launch is early enough.
        app.Get<SampleCampaigns>().IsBroken = true;

        app.Host.WaitUntil(() => app.Game.Story.Contains("loaded"));

        Assert.Contains("No session", Assert.Single(app.Host.Log.Errors).Message);
    }

    [Fact]
    public void Module_that_cannot_be_opened_ends_the_launch_with_a_message()
    {
        using var app = new SampleApplication().Launch();
        // The level is registered anew before the game has opened it, so the failure strikes the
        // first module.
        app.Host.Engine.Scenes.Register(SampleGame.Level, _ => throw new InvalidOperationException("No level"));

        app.Host.WaitUntil(() => app.Host.Engine.Lifecycle.RequestedExitCode == 1);

        Assert.Contains("No level", app.Host.Shell.FatalError);
    }

    [Fact]
    public void Service_logs_from_another_thread_without_the_frame_number()
    {
        using var app = new SampleApplication().Launch();
        var service = app.Get<NetworkService>();
        Exception? failure = null;

        // An exception that leaves a thread's method ends the whole process, so it is caught on
        // that thread and checked after Join.
        var thread = new Thread(() => failure = Record.Exception(() => service.LogError("Unplugged")));
        thread.Start();
        thread.Join();

        Assert.Null(failure);
        // The message is compared whole, so a frame number in the prefix would fail the test.
        Assert.Equal("[ERROR][Network]: Unplugged", Assert.Single(app.Host.Log.Errors).Message);
    }

    [Fact]
    public void Loading_screen_follows_the_look_that_the_game_binds()
    {
        var look = new LoadingLook();
        using var app = new SampleApplication { ExtraBindings = container => container.BindInterfaces(look) }.Boot();

        // The tint changes after the boot, so the screen has to follow the property and not copy
        // it once.
        look.Tint.Value = Color.Rgb(0x123456);

        Assert.Equal((Color.Rgb(0x123456), null), (app.Game.Loading!.Image.Color, app.Game.Loading.Image.Sprite));
    }

    [Fact]
    public void Start_scene_loaded_beside_another_restarts_alone()
    {
        using var app = new SampleApplication().Boot();

        app.Host.Engine.Scenes.Load("Start");
        app.Host.Step();

        Assert.Equal(["Start"], app.Host.Engine.Scenes.Loaded.Select(scene => scene.Name));
        // The first start leaves Session at 0, so 1 means that loading the scene ran the launch a
        // second time.
        Assert.Equal(1, app.Get<CommonProfile>().Session.Value);
        app.Host.WaitUntil(() => app.Game.Story.Contains("loaded"));
        Assert.Empty(app.Host.Log.Errors);
    }

    [Fact]
    public void Disabled_application_event_returns_after_as_many_enables()
    {
        using var app = new SampleApplication().Launch();
        var (facade, lifecycle) = (app.Get<IMonoFacade>(), app.Host.Engine.Lifecycle);
        List<MonoEventType> heard = [];
        facade.OnEventFired += heard.Add;

        // Disables are counted, and naming the event twice counts two. One enable leaves one
        // disable, so the first pause goes unheard while the resume is heard. The second enable
        // lets the next pause through, and a third has nothing left to undo and throws.
        facade.DisableEvents(MonoEventType.Paused, MonoEventType.Paused);
        facade.EnableEvent(MonoEventType.Paused);
        lifecycle.SetPaused(true);
        lifecycle.SetPaused(false);
        facade.EnableEvent(MonoEventType.Paused);
        lifecycle.SetPaused(true);

        Assert.Equal([MonoEventType.Resumed, MonoEventType.Paused], heard);
        Assert.Throws<InvalidOperationException>(() => facade.EnableEvent(MonoEventType.Paused));
    }

    private sealed class Broken : Service
    {
        protected override async Flow InitializeAsync()
        {
            await Flow.NextFrame();
            throw new InvalidOperationException("Out of order");
        }
    }

    /// <summary>
    /// Asks for a service that fails, a type that no service provides, and one that may be absent,
    /// so one class covers the three cases.
    /// </summary>
    [RequireService(typeof(Broken))]
    [RequireService(typeof(ICloneable))]
    [RequireService(typeof(IComparable), atleastOne: false)]
    private sealed class Dependent : Service;

    /// <summary>
    /// The parameters of Construct are filled from the container, and no Uri is bound there.
    /// </summary>
    private sealed class Needy : Service
    {
        public void Construct(Uri address) => Log(address);
    }

    private sealed class LoadingLook : Loading.ILoadingData
    {
        public ReactiveProperty<Color> Tint { get; } = new();

        /// <summary>
        /// The loading screen gets a read-only view, while the test changes the colour through
        /// Tint.
        /// </summary>
        public ReadOnlyReactiveProperty<Color> Color => Tint;

        public ReadOnlyReactiveProperty<Sprite?> Sprite { get; } = new ReactiveProperty<Sprite?>();
    }

    private sealed class BrokenSplash : ImageSplashScreen
    {
        public static BrokenSplash Build() => SplashBuilder.Application<BrokenSplash>();

        /// <summary>
        /// Throws in the call itself instead of returning a failed flow, so the caller is left with
        /// no flow to wait on.
        /// </summary>
        public override Flow Show(Action? showCallback = null) => throw new InvalidOperationException("Torn");
    }
}
