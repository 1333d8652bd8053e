/*
 * Applies the facade's counted holds to several types in turn, so each bulk disable needs one
 * enable of the same types.
 */
namespace Korvelin.Core;

/// <summary>Switches several application events at once.</summary>
public static class MonoFacadeExt
{
    /// <summary>
    /// AppQuit is left out, so a hold on pause and focus still lets quitting through.
    /// </summary>
    private static ReadOnlySpan<MonoEventType> PauseAndFocus =>
        [MonoEventType.FocusGain, MonoEventType.FocusLost, MonoEventType.Paused, MonoEventType.Resumed];

    public static void DisablePauseAndFocusEvents(this IMonoFacade facade) => facade.DisableEvents(PauseAndFocus);

    public static void EnablePauseAndFocusEvents(this IMonoFacade facade) => facade.EnableEvents(PauseAndFocus);

    public static void DisableEvents(this IMonoFacade facade, params ReadOnlySpan<MonoEventType> types)
    {
        foreach (var type in types)
            facade.DisableEvent(type);
    }

    public static void EnableEvents(this IMonoFacade facade, params ReadOnlySpan<MonoEventType> types)
    {
        // If a type is not held, the facade throws here and the types before it stay enabled.
        foreach (var type in types)
            facade.EnableEvent(type);
    }
}
