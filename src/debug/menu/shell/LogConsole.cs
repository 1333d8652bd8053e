using System.Collections.Concurrent;
using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Keeps the latest log entries and lists them, newest first, in a window over the game.</summary>
public sealed class LogConsole : ITickable
{
    private const int MostKept = 200;
    private const int FooterSpace = 30;
    private const int ArrowWidth = 25;

    private readonly ConcurrentQueue<LogEntry> _entries = new();
    private readonly GuiSurface _window;
    private LogEntry? _expanded;
    private Vector2 _scroll;

    public LogConsole(GuiSurface window)
    {
        _window = window;
        window.Owner.SetActive(false);
        Engine.Current.Logger.Written += Keep;
    }

    public void ShowWindow() => _window.Owner.SetActive(true);

    public void Tick()
    {
        if (_window.Owner.IsActive)
            _window.Draw(Draw);
    }

    private void Keep(LogEntry entry)
    {
        _entries.Enqueue(entry);
        if (_entries.Count > MostKept)
            _entries.TryDequeue(out _);
    }

    private void Draw()
    {
        var area = GUITools.ResizeGUI(DebugMenu.Width);
        using (Gui.ScrollView(ref _scroll, area.Width, area.Height - FooterSpace))
        {
            Gui.Label($"Log ({_entries.Count})", style: GuiTextStyle.Emphasis);
            foreach (var entry in _entries.Reverse())
                DrawEntry(entry);
        }

        using var footer = Gui.Row();
        if (Gui.Button("Close"))
            _window.Owner.SetActive(false);
        if (Gui.Button("Clear"))
            _entries.Clear();
    }

    private void DrawEntry(LogEntry entry)
    {
        using var row = Gui.Row(boxed: true);
        var isExpanded = ReferenceEquals(entry, _expanded);
        if (Gui.Button(isExpanded ? "▼" : "▶", ArrowWidth))
            _expanded = isExpanded ? null : entry;

        Gui.Label(isExpanded ? entry.ToString() : entry.Message.Split('\n')[0], style: entry.Level switch
        {
            LogLevel.Info => GuiTextStyle.Plain,
            LogLevel.Warning => GuiTextStyle.Emphasis,
            _ => GuiTextStyle.Failure,
        });
    }
}
