using System.Reflection;
using Korvelin.Core;
using Korvelin.StandIns;
using Newtonsoft.Json;

namespace Zoradi.Tests.Endurance;

/// <summary>The contents of a data folder, by relative path.</summary>
internal sealed class SampleFolder(string path)
{
    public Dictionary<string, byte[]> Files { get; } = Directory.GetFiles(path, "*", SearchOption.AllDirectories)
        .ToDictionary(file => Path.GetRelativePath(path, file), File.ReadAllBytes);

    /// <summary>A player in mid-day, with an undo history, a full bag and every optional file.</summary>
    public static SampleFolder OfVeteran()
    {
        using var game = SampleGames.Rich(seed: 1);
        new Bot(game).PlayUntil(() => game.Day == 5 && game.Session.RecordedStates.Count == 2);
        game.Settle();
        SampleGames.FillBag(game);

        // A card taken from the deck closes it, as the sample's card was not. An open deck adds its moves at
        // every launch, and the files that the damage left alone would not read back the same.
        game.Session.BonusCards.NeedShow = false;
        return Close(game);
    }

    /// <summary>A player half-way through the main tutorial.</summary>
    public static SampleFolder OfPupil()
    {
        using var game = TestGame.FirstPlay();
        game.FollowLessonsUntil(() => game.Board.Count(cell => cell.Level > 0) == 2);
        return Close(game);
    }

    public void CopyTo(string folder)
    {
        foreach (var (name, bytes) in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder, name))!);
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        }
    }

    private static SampleFolder Close(TestGame game)
    {
        var config = game.Get<ConfigService>();
        config.SaveCurrentConfigOnDevice();
        var remote = config.Entries.SelectMany(entry => ConfigService.GetRemoteProperties(entry).Select(property =>
            (property.GetCustomAttribute<RemotePropertyAttribute>()!.Id, property.GetValue(entry))));
        File.WriteAllText(
            Path.Combine(game.DataDirectory, RemoteConfigStandIn.FileName),
            JsonConvert.SerializeObject(remote.ToDictionary()));
        PreferenceStore.Current.SetInt("Brannoch.type.RateReview", 1);
        PreferenceStore.Current.SetString("name", "value");

        // Going to the background writes the preferences and the notifications.
        game.Host.Engine.Lifecycle.SetFocus(false);
        game.Host.Engine.Lifecycle.SetPaused(true);
        return new SampleFolder(game.DataDirectory);
    }
}
