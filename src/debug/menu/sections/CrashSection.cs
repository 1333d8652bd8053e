using Korvelin.Utilities;

namespace Korvelin.Core;

/// <summary>Fails on purpose, so that a tester can see the crash reports arrive.</summary>
internal sealed class CrashSection : IDebugEntry
{
    private const int ButtonHeight = 35;

    public DebugEntryResult Draw(Prefs prefs)
    {
        using var section = GUITools.BeginSectionScope("Crashlytics");
        using var sideBySide = Gui.Row();
        using (GUITools.BeginSectionScope("Exceptions"))
        using (Gui.Row())
        {
            if (Gui.Button("Simple", height: ButtonHeight))
                throw new InvalidOperationException("Simple Exception");
            if (Gui.Button("Threaded", height: ButtonHeight))
                FailOnAnotherThread(Engine.Current.Logger);
        }

        using var crashes = GUITools.BeginSectionScope("Crashes");
        if (Gui.Button("Fatal", height: ButtonHeight))
            Crash("Fatal crash from the debug menu");
        return DebugEntryResult.Nothing;
    }

    // No handler runs after this, so the log has to be told first.
    private static void Crash(string reason)
    {
        Log.Error(reason);
        System.Environment.FailFast(reason);
    }

    // An exception that left its thread would end the process, which is the fatal button's job.
    private static void FailOnAnotherThread(Logger logger) => new Thread(() =>
    {
        try
        {
            throw new InvalidOperationException("Threaded Exception");
        }
        catch (InvalidOperationException error)
        {
            logger.Write(error);
        }
    }).Start();
}
