namespace Quennet.Zoradi;

/// <summary>Which clip belongs to which sound; at most one entry for each.</summary>
public sealed class AudioDatabase
{
    public List<SoundInfo> SoundsInfo { get; } = [];

    /// <summary>Every sound of the game with the shipped clip of its name.</summary>
    public static AudioDatabase LoadShipped()
    {
        var database = new AudioDatabase();
        foreach (var type in Enum.GetValues<SoundType>().Where(type => type != SoundType.None))
            database.SetAudioClip(type, AudioSystem.Current.LoadClip(type.ToString()));
        return database;
    }

    public AudioClip? GetAudioClip(SoundType type) => Find(type)?.Sound;

    public void SetAudioClip(SoundType type, AudioClip? clip)
    {
        var info = Find(type);
        if (info is null)
            SoundsInfo.Add(info = new SoundInfo(type));
        info.Sound = clip;
    }

    private SoundInfo? Find(SoundType type) => SoundsInfo.Find(info => info.Type == type);
}
