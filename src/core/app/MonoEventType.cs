namespace Korvelin.Core;

/// <summary>Something that happened to the application as a whole.</summary>
public enum MonoEventType
{
    FocusLost = 0,
    FocusGain = 1,
    Paused = 2,
    Resumed = 3,
    AppQuit = 4,
}
