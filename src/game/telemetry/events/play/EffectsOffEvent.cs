/*
 * Carries all three switches together, whichever of them changed, as properties and as text
 * parameters.
 */
using Korvelin.Core;

namespace Quennet.Zoradi.Analytics;

/// <summary>A switch of the settings changed; each parameter says whether its effect is on.</summary>
[AnalyticsEvent("Effects_off")]
public sealed class EffectsOffEvent : AnalyticsEvent
{
    public const string MusicParam = "Music";
    public const string SoundsParam = "Sounds";
    public const string VibrationParam = "Vibration";

    public EffectsOffEvent(bool music, bool sounds, bool vibration)
    {
        Music = music;
        Sounds = sounds;
        Vibration = vibration;
        // Converted to text explicitly, which in .NET gives "True" or "False" with a capital in
        // any culture; anything matching these values must use that spelling.
        AddParam(MusicParam, music.ToString());
        AddParam(SoundsParam, sounds.ToString());
        AddParam(VibrationParam, vibration.ToString());
    }

    public bool Music { get; }

    public bool Sounds { get; }

    public bool Vibration { get; }
}
