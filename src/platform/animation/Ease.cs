namespace Korvelin.Platform;

/// <summary>Shapes for a progress that runs from 0 to 1.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static float In(float t) => t * t;

    public static float Out(float t) => 1 - In(1 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Draws back a little before it sets off.</summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>Goes a little too far and settles.</summary>
    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Rises to 1 and returns to 0.</summary>
    public static float Arch(float t) => MathF.Sin(t * MathF.PI);

    /// <summary>Swings between -1 and 1, starting and ending at 0.</summary>
    public static float Wave(float t, float cycles = 1) => MathF.Sin(t * cycles * MathF.Tau);

    /// <summary>A swing that dies away to 0.</summary>
    public static float Wobble(float t, float cycles = 2) => Wave(t, cycles) * (1 - t);
}
