namespace Korvelin.Core;

/// <summary>What laying a configuration text over the bound entries came to.</summary>
/// <param name="Laid">How many of its entries were laid over a bound one.</param>
/// <param name="Faults">Why each entry, or chunk, that could not be read was skipped, in the reader's words.</param>
public sealed record Laying(int Laid, IReadOnlyList<Exception> Faults)
{
    public bool IsWhole => Faults.Count == 0;
}
