using Korvelin.Utilities;
using Quennet.Zoradi;

namespace Korvelin.Core;

/// <summary>The tester's overlay: diagnostics, crash tests and a section for every <see cref="IDebugEntry"/>.</summary>
public sealed class DebugMenu : Component, ILateUpdatable
{
    public const int Width = 380;

    private const int FooterSpace = 35;
    private const int FooterWidth = 372;
    private const int FooterButtonHeight = 25;
    private const string ScrollKey = "ScrollPosition";

    private readonly Prefs _prefs = new("DebugMenu");
    private readonly GuiGuard _guard = new();
    private List<IDebugEntry> _sections = null!;
    private IAdsMediator? _mediator;

    public required GuiSurface Surface { get; init; }

    /// <summary>Keeps the pointer from the game while the menu is open.</summary>
    public required CanvasGroup Background { get; init; }

    /// <summary>The area that the last pass drew in.</summary>
    public Rect Rect { get; private set; }

    public Vector2 ScrollPosition
    {
        get => _prefs.GetVector2(ScrollKey);
        set => _prefs.SetVector2(ScrollKey, value);
    }

    public void Construct(
        List<Service> services,
        List<IDebugEntry> debugEntries,
        UserId userId,
        FramesPerSecondCounter fps,
        LogConsole console,
        CommonProfile profile,
        [Inject(Optional = true)] IAdsMediator? mediator)
    {
        _mediator = mediator;
        _sections =
        [
            new DiagnosticsSection(userId, fps, console, profile, services.OfType<NetworkService>().First()),
            new InitializationSection(services),
            new CrashSection(),
            .. debugEntries,
        ];
    }

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    public void LateUpdate()
    {
        if (Background.BlocksRaycasts)
            Surface.Draw(DrawMenu);
    }

    private void SetOpen(bool isOpen)
    {
        (Background.Alpha, Background.BlocksRaycasts) = (isOpen ? 1 : 0, isOpen);
        Owner.SetActive(isOpen);
    }

    private void DrawMenu()
    {
        Rect = GUITools.ResizeGUI(Width, _mediator?.BannerHeight ?? 0);
        if (Rect.Y > 0)
            Gui.Space(Rect.Y);

        var position = ScrollPosition;
        using (Gui.ScrollView(ref position, Rect.Width, Rect.Height - FooterSpace))
        {
            ScrollPosition = position;
            if (_sections.Exists(section => DrawSection(section) == DebugEntryResult.Close))
                Close();
        }

        using var footer = Gui.Row(FooterWidth);
        if (Gui.Button("Close", height: FooterButtonHeight))
            Close();
        if (Gui.Button("Restart", height: FooterButtonHeight))
            Engine.Current.Scenes.Restart(ZoradiGame.StarterScene);
    }

    private DebugEntryResult DrawSection(IDebugEntry section)
    {
        var result = DebugEntryResult.Nothing;
        _guard.Draw(section, () => result = section.Draw(_prefs));
        return result;
    }
}
