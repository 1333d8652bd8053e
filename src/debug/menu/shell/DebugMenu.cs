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
    private readonly Dictionary<IDebugEntry, string> _failures = [];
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
            .. debugEntries
                .OrderBy(entry => entry.GetType().Assembly == typeof(ZoradiGame).Assembly)
                .ThenBy(entry => entry.GetType().Name, StringComparer.Ordinal),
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

    /// <summary>Draws a section in a column of its own, so that whatever it leaves undone spoils no other.</summary>
    private DebugEntryResult DrawSection(IDebugEntry section)
    {
        using var column = Gui.Column();
        try
        {
            var result = section.Draw(_prefs);
            _failures.Remove(section);
            return result;
        }
        catch (Exception error)
        {
            // A broken section fails again in every frame; the log needs to hear of it once.
            if (_failures.GetValueOrDefault(section) != error.Message)
                Log.Exception(error);
            _failures[section] = error.Message;
            (Gui.Enabled, Gui.Masked) = (true, false);
            Gui.Label(error.Message, style: GuiTextStyle.Failure);
            return DebugEntryResult.Nothing;
        }
    }
}
