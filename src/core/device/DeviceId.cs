namespace Korvelin.Core;

/// <summary>The id of this installation: a random one, made once and kept in the data folder.</summary>
public sealed class DeviceId
{
    public const string FileName = "device-id";

    private readonly string _id = ReadOrCreate(Path.Combine(Engine.Current.Host.DataDirectory, FileName));

    public static string Get() => Engine.Current.Local<DeviceId>()._id;

    private static string ReadOrCreate(string path)
    {
        if (TryRead(path) is { } stored)
            return stored;

        var id = FindOrphanedProfile() ?? Engine.CosmeticRandom.NextGuid().ToString("N");
        PlayerFiles.TryWrite(path, id);

        return id;
    }

    private static string? TryRead(string path)
    {
        try
        {
            return File.Exists(path) && File.ReadAllText(path).Trim() is var text && IsId(text) ? text : null;
        }
        catch (Exception exception) when (FileErrors.Covers(exception))
        {
            Log.Exception(exception);
            return null;
        }
    }

    // The id names the profile's folder, so losing the one small file must not cost the player their progress.
    private static string? FindOrphanedProfile() => Directory.Exists(ProfileService.ProfilesDirectory)
        ? new DirectoryInfo(ProfileService.ProfilesDirectory).EnumerateDirectories()
            .Where(folder => IsId(folder.Name))
            .MaxBy(folder => folder.LastWriteTimeUtc)?.Name
        : null;

    private static bool IsId(string text) => Guid.TryParseExact(text, "N", out _);
}
