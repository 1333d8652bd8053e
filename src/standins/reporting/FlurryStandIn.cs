/*
 * Passes the session, and each event's name with its parameters, to Record; the API key is left
 * out.
 */
using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>Records what Flurry would have been sent.</summary>
public sealed class FlurryStandIn() : StandIn("flurry"), IFlurry
{
    public void BuildSession(string? apiKey, FlurrySession session) => Record(session);

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Record(new { name, parameters });
}
