namespace Korvelin.Platform;

/// <summary>The running engine's clocks. Durations are in seconds.</summary>
public static class Time
{
    /// <summary>The length of this frame, times <see cref="Scale"/>.</summary>
    public static float Delta => Engine.Current.Clock.Delta;

    /// <summary>The length of this frame.</summary>
    public static float RealDelta => Engine.Current.Clock.RealDelta;

    /// <summary>Scaled time since the start.</summary>
    public static double Now => Engine.Current.Clock.Now;

    /// <summary>Real time since the start, hitches and pauses included.</summary>
    public static double Real => Engine.Current.Clock.Real;

    public static int FrameCount => Engine.Current.Clock.FrameCount;

    /// <summary>How fast scaled time runs from the next frame on; 0 stops it.</summary>
    public static float Scale
    {
        get => Engine.Current.Clock.Scale;
        set => Engine.Current.Clock.Scale = float.IsFinite(value) ? Math.Max(value, 0) : 1;
    }

    public static DateTime LocalNow => Engine.Current.Host.Clock.LocalNow;

    public static DateTime UtcNow => Engine.Current.Host.Clock.UtcNow;
}
