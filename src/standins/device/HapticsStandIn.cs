/*
 * Reports that haptics are unsupported and only records the effects asked for; Play consults
 * neither Enabled nor Impacts.
 */
using Korvelin.Core;

namespace Korvelin.StandIns;

/// <summary>A device with no vibration motor.</summary>
public sealed class HapticsStandIn() : StandIn("haptics"), IHaptics
{
    public bool Supported => false;

    public bool Enabled { get; set; }

    public IDictionary<NativeHaptic, (long Duration, int Amplitude)> Impacts { get; } =
        new Dictionary<NativeHaptic, (long Duration, int Amplitude)>();

    public void Play(NativeHaptic effect) => Record(new { effect });
}
