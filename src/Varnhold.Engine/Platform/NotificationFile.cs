/*
 * Holds the channels and notifications in memory and converts them to and from one JSON object
 * with two arrays. Read builds an instance through Parse, and Write puts out the whole state
 * through WriteObjects. The property names in Write and Parse must match, for a missing one makes
 * Parse throw and Read then gives an empty schedule. CanStore is to be asked before an entry is
 * added, since Write does not check fire times.
 */
using System.Buffers;
using System.Text.Json;

namespace Varnhold.Engine.Platform;

/// <summary>The stored form of a <see cref="NotificationSchedule"/>.</summary>
public sealed class NotificationFile
{
    public const string FileName = "Notifications.json";

    public Dictionary<string, NotificationChannel> Channels { get; } = [];

    public List<(Notification Notification, NotificationStatus Status)> Entries { get; } = [];

    /// <summary>
    /// Whether a fire time can be stored and read back. A local time is written with its zone's offset and read back
    /// through its universal time, which must lie on the calendar as well: in the calendar's last hours west of Greenwich,
    /// and its first hours east of it, it does not.
    /// </summary>
    public static bool CanStore(DateTime fireTime)
    {
        // Other kinds are written without a local offset, so reading them back shifts nothing.
        if (fireTime.Kind != DateTimeKind.Local)
            return true;

        // Counted in ticks, because a DateTime cannot hold a result off the calendar. At two hours
        // east, 01:00 on the first day gives minus one hour, below the minimum, so the answer is
        // false.
        long universal = fireTime.Ticks - TimeZoneInfo.Local.GetUtcOffset(fireTime).Ticks;
        return universal >= DateTime.MinValue.Ticks && universal <= DateTime.MaxValue.Ticks;
    }

    /// <summary>An absent or unreadable file gives an empty schedule.</summary>
    public static NotificationFile Read(IFileStore files)
    {
        try
        {
            // One bad entry discards everything, as Parse either returns a full result or throws.
            return files.Exists(FileName) ? Parse(files.Read(FileName)) : new NotificationFile();
        }
        catch (Exception error) when (error.IsFileFailure()
            || error is JsonException or InvalidOperationException or FormatException or KeyNotFoundException or ArgumentException)
        {
            Log.Warning($"{FileName} starts afresh: {error.Message}");
            return new NotificationFile();
        }
    }

    public void Write(IFileStore files)
    {
        var buffer = new ArrayBufferWriter<byte>();
        // The writer must be disposed before the buffer is used, since that flushes its last
        // bytes.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteObjects(json, "channels", Channels.Values, channel =>
            {
                json.WriteString("id", channel.Id);
                json.WriteString("name", channel.Name);
                json.WriteString("description", channel.Description);
                json.WriteNumber("importance", channel.Importance);
            });
            WriteObjects(json, "notifications", Entries, entry =>
            {
                json.WriteNumber("id", entry.Notification.Id);
                json.WriteString("channel", entry.Notification.ChannelId);
                json.WriteString("title", entry.Notification.Title);
                json.WriteString("text", entry.Notification.Text);
                json.WriteString("fireTime", entry.Notification.FireTime);
                // Stored by name, so renaming a status makes files that hold the old name
                // unreadable.
                json.WriteString("status", entry.Status.ToString());
            });
            json.WriteEndObject();
        }

        // A failure is logged and not passed on to the caller.
        files.TryWrite(FileName, buffer.WrittenSpan);
    }

    private static NotificationFile Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var file = new NotificationFile();
        foreach (var item in document.RootElement.GetProperty("channels").EnumerateArray())
        {
            // A later channel with the same id replaces the earlier one, whereas repeated
            // notification ids are all kept.
            file.Channels[Text(item, "id")] = new NotificationChannel(
                Text(item, "id"), Text(item, "name"), Text(item, "description"), item.GetProperty("importance").GetInt32());
        }

        foreach (var item in document.RootElement.GetProperty("notifications").EnumerateArray())
        {
            var notification = new Notification(
                item.GetProperty("id").GetInt32(), Text(item, "channel"), Text(item, "title"), Text(item, "text"),
                item.GetProperty("fireTime").GetDateTime());
            file.Entries.Add((notification, Enum.Parse<NotificationStatus>(Text(item, "status"))));
        }

        return file;
    }

    /// <summary>
    /// A JSON null becomes an empty string, but a missing property or another type throws.
    /// </summary>
    private static string Text(JsonElement item, string name) => item.GetProperty(name).GetString() ?? "";

    /// <summary>
    /// The callback writes only properties, as the braces around each item are written here.
    /// </summary>
    private static void WriteObjects<T>(Utf8JsonWriter json, string name, IEnumerable<T> items, Action<T> writeMembers)
    {
        json.WriteStartArray(name);
        foreach (var item in items)
        {
            json.WriteStartObject();
            writeMembers(item);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }
}
