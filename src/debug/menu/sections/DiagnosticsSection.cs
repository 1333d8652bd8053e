using Korvelin.Utilities;
using R3;

namespace Korvelin.Core;

/// <summary>The state of the running application, and switches for what a tester most often needs.</summary>
internal sealed class DiagnosticsSection(
    UserId userId, FramesPerSecondCounter fps, LogConsole console, CommonProfile profile, NetworkService network)
    : IDebugEntry
{
    private const int CopyButtonWidth = 80;
    private const int UncappedRate = -1;
    private const int HighestRate = 90;

    public DebugEntryResult Draw(Prefs prefs)
    {
        using var section = GUITools.BeginSectionScope("Diagnostics");
        var engine = Engine.Current;
        using (Gui.Row())
        {
            Gui.Label("UserID: " + userId.Id);
            if (Gui.Button("Copy", CopyButtonWidth))
                engine.Host.Shell.Clipboard = userId.Id ?? "";
        }

        fps.Display = Gui.Toggle(fps.Display, "Show Current FPS In Game");
        engine.TargetFrameRate = GUITools.DrawField("Target FPS:", engine.TargetFrameRate, UncappedRate, HighestRate);
        network.ForceDisabled = Gui.Toggle(network.ForceDisabled, "Emulate Disable Network");
        GUITools.DrawField("Session:", $"{profile.Session.Value}");
        GUITools.DrawField("Current FPS:", $"{fps.Current}");
        GUITools.DrawField("Gdpr: ", $"{profile.Gdpr.Value}");
        GUITools.DrawField("Att: ", $"{profile.Att.Value}");
        DrawMute(profile.Music, "Music muted");
        DrawMute(profile.Sounds, "Sounds muted");

        var opensConsole = Gui.Button("Open Logs Console");
        if (opensConsole)
        {
            InputUtility.ForceDebugDispose();
            console.ShowWindow();
        }

        if (Gui.Button("Reset GDPR"))
            profile.Gdpr.Value = GdprState.NotAsked;
        return opensConsole ? DebugEntryResult.Close : DebugEntryResult.Nothing;
    }

    private static void DrawMute(ReactiveProperty<AudioState> state, string caption)
    {
        if (state.Value != AudioState.TemporaryMuted)
            state.Value = Gui.Toggle(state.Value == AudioState.Muted, caption) ? AudioState.Muted : AudioState.Enabled;
    }
}
