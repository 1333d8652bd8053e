/*
 * Turns board events into calls on the audio manager, each with its mixer group. A tap is chosen
 * by the kind of piece alone, and a merge by kind and then level, while drops and moves hand over
 * the manager's own sets of sounds with a voice limit. A kind with no case gives SoundType.None,
 * which is still passed to PlayOneShot.
 */
using Quennet.Puzzles.Merges;

namespace Quennet.Zoradi.Modules.Puzzle;

/// <summary>Which sound belongs to which piece and event on the board.</summary>
internal static class BoardSounds
{
    private const int VoiceLimit = 2;
    private const int LastMiddleMergeLevel = 2;
    private const int LastBigMergeLevel = 5;

    public static void PlayTap(this AudioManager audio, CellType type, MixerGroup group) => audio.PlayOneShot(
        type switch
        {
            CellType.Ballista => SoundType.ArrowTap,
            CellType.Cannon => SoundType.CannonTap,
            CellType.Chest => SoundType.CoinsTap,
            CellType.Tower => SoundType.TowerTap,
            CellType.Wall => SoundType.WallTap,
            _ => SoundType.None,
        },
        group);

    public static void PlayMerge(this AudioManager audio, MergesCell merged)
    {
        // The kind picks all three sizes at once, and the level then takes one of them.
        var (small, middle, big) = merged.Type switch
        {
            CellType.Ballista => (SoundType.MergeArrowSmall, SoundType.MergeArrowMiddle, SoundType.MergeArrowBig),
            CellType.Cannon => (SoundType.MergeCannonSmall, SoundType.MergeCannonMiddle, SoundType.MergeCannonBig),
            CellType.Chest => (SoundType.MergeCoinsSmall, SoundType.MergeCoinsMiddle, SoundType.MergeCoinsBig),
            CellType.Tower => (SoundType.MergeZoradImall, SoundType.MergeTowerMiddle, SoundType.MergeTowerBig),
            CellType.Wall => (SoundType.MergeWallSmall, SoundType.MergeWallMiddle, SoundType.MergeWallBig),
            _ => (SoundType.None, SoundType.None, SoundType.None),
        };
        // The arms are tried from the top: level 0 is small, 1 and 2 are middle, 3 to 5 are big,
        // and 6 or more gives None. A cannon merged to level 4 plays MergeCannonBig.
        var sound = merged.Level switch
        {
            0 => small,
            <= LastMiddleMergeLevel => middle,
            <= LastBigMergeLevel => big,
            _ => SoundType.None,
        };
        audio.PlayOneShot(sound, MixerGroup.Merges);
    }

    public static void PlayDrop(this AudioManager audio) =>
        audio.PlayOneShotLimited(MixerGroup.Dropes, audio.DropSounds, VoiceLimit);

    public static void PlayMove(this AudioManager audio) =>
        audio.PlayOneShotLimited(MixerGroup.Movements, audio.MoveSounds, VoiceLimit);
}
