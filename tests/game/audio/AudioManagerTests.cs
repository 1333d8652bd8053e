/*
 * Checks which sounds AudioManager lets through, how they are muted and how a group's level moves.
 * xUnit builds the class anew for each test, so each has its own game, whose sound log the
 * constructor empties.
 */
using Korvelin.Core;
using Quennet.Zoradi;
using static Quennet.Zoradi.SoundType;

namespace Zoradi.Tests.Game;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Resume();

    public AudioManagerTests() => _game.Sounds.Clear();

    private AudioManager Audio => _game.Get<AudioManager>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Limited_sounds_hold_their_groups_slots_in_real_time_and_rotate_only_when_played()
    {
        Time.Scale = 0;
        // Only two of the three shots fit the limit. The refused one must not advance the
        // rotation: 1 and 3 play now, and 2 is still next once a slot is free.
        for (var shot = 0; shot < 3; shot++)
            Audio.PlayOneShotLimited(MixerGroup.Ballista, Audio.BallistaShootSounds, 2);
        Assert.False(Audio.PlayOneShotLimited(MixerGroup.Ballista, DragonHit, 1));
        Assert.True(Audio.PlayOneShotLimited(MixerGroup.Shoots, DragonHit, 1));

        // Game time stands still, so a slot freed by this wait shows that clips are timed on the
        // real clock.
        _game.Wait(Audio.GetAudioClip(BallistaShoot1)!.Length + 0.05f);
        Audio.PlayOneShotLimited(MixerGroup.Ballista, Audio.BallistaShootSounds, 2);

        Assert.Equal([BallistaShoot1, BallistaShoot3, DragonHit, BallistaShoot2], _game.Sounds);
    }

    [Fact]
    public void Music_switch_mutes_loops_and_sound_switch_mutes_one_shots_whatever_their_group()
    {
        List<AudioPlayer> players = [];
        // Keeps the players themselves, so that the later switch can be checked on sounds already
        // begun.
        Audio.AudioMixer.Played += (_, player) => players.Add(player);
        var profile = _game.Get<CommonProfile>();
        profile.Sounds.Value = AudioState.Muted;
        Audio.PlayMusicLooped(Gameplay, MixerGroup.Music);
        Audio.PlayOneShot(Win, MixerGroup.Music);
        Assert.Equal([false, true], players.Select(player => player.Mute));

        (profile.Music.Value, profile.Sounds.Value) = (AudioState.TemporaryMuted, AudioState.Enabled);
        Assert.Equal([true, false], players.Select(player => player.Mute));
    }

    [Fact]
    public void Level_ramp_starts_and_ends_on_its_exact_values()
    {
        var music = Audio.Groups[MixerGroup.Music];
        var ramp = Audio.LerpAudioTask(MixerGroup.Music, 1, -4, -14);
        Assert.Equal(-4, music.Level, 0.01f);
        // Halfway through the one second the level is -4 - 10 / 2 = -9; the wider tolerance leaves
        // room for whole frames.
        _game.Wait(0.5f);
        Assert.Equal(-9, music.Level, 0.3f);
        _game.Host.Await(ramp);
        Assert.Equal(-14, music.Level, 0.01f);
    }

    [Fact]
    public void Unknown_sound_fails_and_none_is_ignored()
    {
        Audio.PlayOneShot(None, MixerGroup.Sound);
        var error = Assert.Throws<InvalidOperationException>(() => Audio.PlayOneShot((SoundType)999, MixerGroup.Sound));

        Assert.Equal("No sound added for 999 type", error.Message);
        Assert.Empty(_game.Sounds);
    }
}
