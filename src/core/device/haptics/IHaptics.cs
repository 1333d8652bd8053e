namespace Korvelin.Core;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    bool Supported { get; }

    bool Enabled { get; set; }

    /// <summary>How long and how strong the impacts are, where the defaults will not do.</summary>
    IDictionary<NativeHaptic, (long Duration, int Amplitude)> Impacts { get; }

    void Play(NativeHaptic effect);
}
