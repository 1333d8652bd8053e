namespace Quennet.Zoradi;

/// <summary>The groups of the audio mixer that a sound can be routed to.</summary>
public enum MixerGroup
{
    None = -1,
    Music = 0,
    DayMusic = 1,
    BaseDayMusicTheme = 2,
    AdditionalDayMusicTheme = 3,
    NightMusic = 4,
    BaseNightMusicTheme = 5,
    Sound = 6,
    Shoots = 7,
    Merges = 8,
    Movements = 9,
    Button = 10,
    Dropes = 11,
    Dragons = 12,
    SmallDragonsDie = 13,
    BossDragonsDie = 14,
    BossDragonsAppear = 15,
    Castle = 16,
    CastleDestroy = 17,
    Ballista = 18,
    Cannon = 19,
    Tower = 20,
    BaseTutorialMusicTheme = 21,
}
