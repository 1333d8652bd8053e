namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>What popups sound like: their click and swish, and the music under them.</summary>
public static class PopupSounds
{
    /// <summary>In dB.</summary>
    public const float NormalMusicLevel = -3;

    /// <summary>In dB, under a popup that wants the player's attention.</summary>
    public const float DuckedMusicLevel = -14;

    public static void PlayClick(this AudioManager audio, MixerGroup group = MixerGroup.Button) =>
        audio.PlayOneShot(SoundType.ClickLittle, group);

    /// <summary>The swish of a popup coming or going; silent while the last one still sounds.</summary>
    public static void PlaySwish(this AudioManager audio) =>
        audio.PlayOneShotLimited(MixerGroup.Sound, SoundType.TutorDisappear, 1);
}
