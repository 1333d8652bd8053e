using Korvelin.Core;

namespace Zoradi.Tests.Framework.Services;

/// <summary>The player's side of things: what they were granted and felt, and whether they are online.</summary>
internal sealed class TestPlayer : IPurchaseHandler, IReachability, IHaptics
{
    public List<(string? Item, double Count)> Granted { get; } = [];

    public List<NativeHaptic> Felt { get; } = [];

    public bool IsReachable { get; set; } = true;

    public bool Supported => true;

    public bool Enabled { get; set; }

    public IDictionary<NativeHaptic, (long Duration, int Amplitude)> Impacts { get; } =
        new Dictionary<NativeHaptic, (long, int)>();

    public void ApplyPurchase(Product product, IEnumerable<PayoutDefinition> payout) =>
        Granted.AddRange(payout.Select(item => (item.Subtype, item.Quantity)));

    public void Play(NativeHaptic effect) => Felt.Add(effect);
}
