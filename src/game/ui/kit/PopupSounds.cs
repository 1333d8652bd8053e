namespace Quennet.Zoradi.Modules.Puzzle.UI;

/// <summary>The two sounds that every popup makes.</summary>
public static class PopupSounds
{
    public static void PlayClick(this AudioManager audio, MixerGroup group = MixerGroup.Button) =>
        audio.PlayOneShot(SoundType.ClickLittle, group);

    /// <summary>The swish of a popup coming or going; silent while the last one still sounds.</summary>
    public static void PlaySwish(this AudioManager audio) =>
        audio.PlayOneShotLimited(MixerGroup.Sound, SoundType.TutorDisappear, 1);
}
