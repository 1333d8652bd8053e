using System.Runtime.CompilerServices;

namespace Korvelin.StandIns;

/// <summary>Takes the place of an outside SDK: it uses no network, and records the calls it receives.</summary>
public abstract class StandIn(string sdk)
{
    private OutsideCallLog _calls = null!;

    public void Construct(OutsideCallLog calls) => _calls = calls;

    /// <summary>Runs the action in the next frame, since a real SDK never answers inside the call.</summary>
    protected static void Later(Action answer)
    {
        Run().Forget();

        async Flow Run()
        {
            await Flow.NextFrame();
            answer();
        }
    }

    /// <inheritdoc cref="OutsideCallLog.Append"/>
    protected void Record(object? args = null, [CallerMemberName] string call = "") => _calls.Append(sdk, call, args);

    /// <summary>Records the call and ends in the next frame.</summary>
    protected async Flow Acknowledge(object? args = null, [CallerMemberName] string call = "")
    {
        Record(args, call);
        await Flow.NextFrame();
    }

    /// <summary>Records the call and gives the result in the next frame.</summary>
    protected async Flow<T> Answer<T>(T result, [CallerMemberName] string call = "")
    {
        await Acknowledge(null, call);
        return result;
    }
}
