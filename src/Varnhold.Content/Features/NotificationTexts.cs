using System.Text;

namespace Varnhold.Content.Features;

/// <summary>
/// The reminders that call a player back, one a line of the embedded text file. Its lines end in carriage returns,
/// which the file's own attributes keep from being converted by version control or an editor.
/// </summary>
internal static class NotificationTexts
{
    public const string FileName = "Notifications.txt";

    public static string Load() => Encoding.UTF8.GetString(Bytes());

    /// <summary>The file exactly as it was built in.</summary>
    public static byte[] Bytes()
    {
        using var stream = typeof(NotificationTexts).Assembly.GetManifestResourceStream(FileName)
            ?? throw new FileNotFoundException($"{FileName} is not built into the game.");
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
