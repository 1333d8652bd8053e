using Newtonsoft.Json.Linq;

namespace Korvelin.Core;

/// <summary>What laying a configuration text over the bound entries came to.</summary>
/// <param name="Laid">Each of its entries that was laid over a bound one, by its class, as the text gave it.</param>
/// <param name="Faults">Why each entry, or chunk, that could not be read was skipped, in the reader's words.</param>
public sealed record Laying(IReadOnlyList<(Type Type, JObject Json)> Laid, IReadOnlyList<Exception> Faults)
{
    public bool IsWhole => Faults.Count == 0;
}
