/*
 * Pending notifications are saved as one binary block: a version byte, a count, then one record
 * for each notification. Serialize builds the block in memory and hands it to PlayerFiles in one
 * piece. Deserialize fills objects that the platform creates and drops the partial list if reading
 * fails. Records carry no field markers, so Write and Read must keep the same fields in the same
 * order.
 */
namespace Korvelin.Core;

/// <summary>Keeps pending notifications in a small binary file. A damaged file counts as none.</summary>
public sealed class DefaultSerializer(string filename) : IPendingNotificationsSerializer
{
    private const byte Version = 0;

    public void Serialize(IReadOnlyList<PendingNotification> notifications)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var pending in notifications)
            Write(writer, pending.Notification);

        PlayerFiles.TryWrite(filename, bytes.ToArray());
    }

    /// <summary>
    /// A missing or unreadable file gives null, while a stored count of zero gives an empty list.
    /// </summary>
    public IReadOnlyList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        if (!File.Exists(filename))
            return null;

        try
        {
            using var reader = new BinaryReader(File.OpenRead(filename));
            _ = reader.ReadByte();
            // The count is not trusted with an allocation: a wrong one simply runs into the end of the file.
            List<IGameNotification> notifications = [];
            for (var left = reader.ReadInt32(); left > 0; left--)
                notifications.Add(Read(reader, platform.CreateNotification()));
            return notifications;
        }
        catch (Exception exception)
            when (FileErrors.Covers(exception) || exception is FormatException or ArgumentException)
        {
            Log.Warning($"Ignoring the unreadable {filename}: {exception.Message}");
            return null;
        }
    }

    private static void Write(BinaryWriter writer, IGameNotification notification)
    {
        WriteOptional(writer, notification.Id);
        // Null text is stored as empty, so it comes back as "" and not as null.
        writer.Write(notification.Title ?? "");
        writer.Write(notification.Body ?? "");
        writer.Write(notification.Subtitle ?? "");
        writer.Write(notification.Group ?? "");
        WriteOptional(writer, notification.BadgeNumber);
        // A missing delivery time is stored as 0 ticks and is read back as DateTime.MinValue, not
        // as null.
        writer.Write(notification.DeliveryTime.GetValueOrDefault().Ticks);
    }

    private static IGameNotification Read(BinaryReader reader, IGameNotification into)
    {
        if (reader.ReadBoolean())
            into.Id = reader.ReadInt32();
        into.Title = reader.ReadString();
        into.Body = reader.ReadString();
        into.Subtitle = reader.ReadString();
        into.Group = reader.ReadString();
        if (reader.ReadBoolean())
            into.BadgeNumber = reader.ReadInt32();
        into.DeliveryTime = new DateTime(reader.ReadInt64(), DateTimeKind.Local);
        return into;
    }

    /// <summary>
    /// A flag byte precedes the number: 3 takes five bytes, null only the flag.
    /// </summary>
    private static void WriteOptional(BinaryWriter writer, int? number)
    {
        writer.Write(number.HasValue);
        if (number is { } value)
            writer.Write(value);
    }
}
