using Korvelin.Core;

namespace Quennet.Zoradi;

/// <summary>The game's own application splash, whose jingle follows the music switch.</summary>
public sealed class ZoradIplashScreen : ImageSplashScreen
{
    public void Construct(CommonProfile profile) => Owner.Find<AudioSource>()?.Mute = profile.Music.IsMuted();
}
