using Korvelin.Brannoch;
using Korvelin.Core;
using Korvelin.StandIns;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zoradi.Tests.Framework.Services;

/// <summary>The real services on their stand-ins, in an application with no splashes and no game.</summary>
internal sealed class ServicesApp : IDisposable, IInstaller, IModuleHistory
{
    public const string OfferScreenId = "TestOffer";

    private static readonly TypeCatalog Catalog = new(
    [
        typeof(LocalizationService), typeof(NetworkService), typeof(UserId), typeof(ConfigService),
        typeof(ProfileService), typeof(ProfileSaveRaiser), typeof(VibrationService), typeof(CommonProfile),
        typeof(ApplicationSplash.SplashWaiter), typeof(RemoteConfigOptions), typeof(TunedConfig),
        .. typeof(BrannochService).Assembly.GetExportedTypes(),
    ]);

    private readonly Action<ServicesApp>? _prepare;
    private readonly SceneContext _context;
    private readonly CoreInstaller _core;

    /// <param name="prepare">Runs once the configuration and the stand-ins are bound, before anything starts.</param>
    public ServicesApp(
        Action<ServicesApp>? prepare = null, PlatformKind platform = PlatformKind.Android, string dataDirectory = "")
    {
        _prepare = prepare;
        Host = new HeadlessHost(host => host with { Platform = platform, DataDirectory = dataDirectory });
        _core = FrameworkBuilder.Build(
            Catalog, root => new PanelLoaderFromScene<GdprPanel>(GdprBuilder.Build(root.Owner), false));
        var standIns = new StandInsInstaller { Device = null };
        _context = new SceneObject("Context").Add(new SceneContext { Installers = [standIns, this, _core] });
        _context.Run();
        Get<ApplicationSplash.SplashWaiter>().Complete();
    }

    event Action? IModuleHistory.OnModuleLoaded { add { } remove { } }

    string IModuleHistory.CurrentModule => "";

    string IModuleHistory.PreviousModule => "";

    public HeadlessHost Host { get; }

    public TestCampaigns Table { get; } = new();

    public TestPlayer Player { get; } = new();

    public Dictionary<string, Popup> Popups { get; } = [];

    public BrannochService Campaigns => Get<BrannochService>();

    public CommonProfile Profile => Get<CommonProfile>();

    public MediationStandIn Ads => Get<MediationStandIn>();

    public OverlayCard? Card => Get<SystemOverlay>().TopCard;

    public GdprPanel Consent => _core.SystemPopupsRoot.Owner.FindInChildren<GdprPanel>(includeInactive: true)!;

    /// <summary>An application whose player has accepted, and whose session has begun.</summary>
    public static ServicesApp Started(
        Action<ServicesApp>? prepare = null, PlatformKind platform = PlatformKind.Android, string dataDirectory = "")
    {
        var app = new ServicesApp(prepare, platform, dataDirectory);
        app.Start();
        return app;
    }

    public T Get<T>() => _context.Container.Resolve<T>();

    /// <summary>Injects a service again, with these in place of the bound collaborators.</summary>
    public void Rewire<TService>(params object[] replacements)
        where TService : notnull
    {
        var scope = new Container(_context.Container);
        foreach (var replacement in replacements)
            scope.BindInterfaces(replacement);
        scope.Inject(Get<TService>());
    }

    /// <summary>Presses that button of the consent popup if it appears, and goes on as the app object would.</summary>
    public void Start(string consentButton = "Accept")
    {
        var services = Service.WhenAllSettled(_context.Container.ResolveAll<Service>());
        Host.WaitUntil(() => services.IsCompleted || IsShown(Consent));
        if (!services.IsCompleted)
            Click(Consent, consentButton);
        Host.Await(services);
        Host.Await(Campaigns.RequestSessionStartCampaign());
        Host.Step(2);
    }

    public static bool IsShown(Panel panel) => panel.State.CurrentValue == Panel.PanelState.Show;

    public void WriteFile(string name, string text) =>
        File.WriteAllText(Path.Combine(Host.Engine.Host.DataDirectory, name), text);

    public void WriteFile(string name, byte[] bytes) =>
        File.WriteAllBytes(Path.Combine(Host.Engine.Host.DataDirectory, name), bytes);

    /// <summary>Assigns the campaign to a new event and requests it.</summary>
    public Flow<CampaignResult> Play(ICampaign campaign, CancellationToken token = default)
    {
        Table["moment"] = campaign;
        return Campaigns.RequestCampaign("moment", token);
    }

    /// <summary>Waits until the card on the overlay can be accepted, and presses where every main button is.</summary>
    public void AcceptCard()
    {
        Host.WaitUntil(() => Card is { IsOpen: true } and not AdvertCard { IsWatched: false });
        Host.Click(HeadlessHost.DesignPoint(540, 1240));
    }

    public void CloseCard()
    {
        Host.WaitUntil(() => Card is { IsOpen: true });
        Click(Card!, "Close");
    }

    /// <summary>The lines of the outside-call log for one SDK, oldest first.</summary>
    public List<(string Call, JToken Args)> Calls(string sdk) =>
    [
        .. from line in File.ReadLines(Path.Combine(Host.Engine.Host.DataDirectory, OutsideCallLog.FileName))
           let entry = JObject.Parse(line)
           where (string?)entry["sdk"] == sdk
           select ((string)entry["call"]!, entry["args"]!),
    ];

    /// <summary>One argument, as text, of each time that call was made.</summary>
    public List<string> Sent(string sdk, string call, string argument) =>
    [
        .. Calls(sdk).Where(made => made.Call == call).Select(made => made.Args.SelectToken(argument))
            .Select(value => value is JValue ? value.ToString() : value?.ToString(Formatting.None) ?? ""),
    ];

    /// <summary>Waits for the campaign's result, and checks that it gave back all it took from the game.</summary>
    public CampaignResult Finish(Flow<CampaignResult> request)
    {
        var result = Host.Await(request);
        Host.Wait(1);

        List<MonoEventType> heard = [];
        Get<IMonoFacade>().OnEventFired += heard.Add;
        Host.Engine.Lifecycle.SetFocus(false);
        Host.Engine.Lifecycle.SetFocus(true);
        Assert.Equal([MonoEventType.FocusLost, MonoEventType.FocusGain], heard);
        Assert.NotNull(EventSystem.Current);
        Assert.Equal((AudioState.Enabled, AudioState.Enabled), (Profile.Music.Value, Profile.Sounds.Value));
        Assert.False(Campaigns.AnyCampaignInProgress);
        Assert.Null(Card);
        Assert.All(Popups.Values.Append<Panel>(_core.DefaultSpinPanel), panel => Assert.False(IsShown(panel)));
        return result;
    }

    /// <summary>Checks that exactly these errors were logged, each by a part of its text.</summary>
    public void AssertErrors(params string[] expected) => Assert.Collection(
        Host.Log.Errors,
        [.. expected.Select(Action<LogEntry> (text) => entry => Assert.Contains(text, entry.Message))]);

    public void Dispose() => Host.Dispose();

    void IInstaller.InstallBindings(Container container)
    {
        ConfigEntry[] shipped =
        [
            new MaxMediatorConfig
            {
                SdkKey = "secret-key",
                BannerAdUnitIdGPS = "banner",
                InterAdUnitIdGPS = "inter",
                RewardAdUnitIdGPS = "reward",
            },
        ];
        container.BindConfigs(ConfigHelper.Serialize(shipped, Formatting.None), Catalog);
        container.Bind<ILocalizer>(new SheetLocalizer());
        container.Bind<BrannochEditorMoq>(Table);
        container.Bind<IModuleHistory>(this);
        container.BindInterfaces(Player);

        string[] ids = [BrannochConfig.InterInformPanel, BrannochConfig.InterLoaderPanel, BrannochConfig.RayeUsPanel];
        foreach (var id in ids)
            container.BindPanel(Build(id, new Popup()), id, showOnStart: false);
        container.BindPanel(Build<InAppPanel>(OfferScreenId, new TestOfferScreen()), OfferScreenId, showOnStart: false);

        // No limits, unless a test brings its own.
        WriteFile(new BrannochConfig().ConfigGPS, "{}");
        _prepare?.Invoke(this);

        T Build<T>(string id, T popup)
            where T : Popup
        {
            Popups[id] = _core.GamePopupsRoot.Owner.Rect(id).Add(popup);
            container.QueueForInject(popup);
            return popup;
        }
    }

    private void Click(Component screen, string button) =>
        Host.Click(screen.Owner.SelfAndDescendants().Single(part => part.Name == button));
}
