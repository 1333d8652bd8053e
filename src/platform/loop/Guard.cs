namespace Korvelin.Platform;

/// <summary>Calls into application code so that one failure is logged and the rest of the frame still runs.</summary>
internal static class Guard
{
    public static void Run<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
