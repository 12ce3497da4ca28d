/*
 * Keeps a rolling log of events, one JSON object to a line. Every event goes through Append, which
 * loads the earlier lines on first use, adds its own, drops the oldest beyond the capacity and
 * rewrites the whole file.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Varnhold.Engine.Platform;

/// <summary>Analytics and social events as JSON lines in the data folder. It keeps the newest, and nothing leaves the machine.</summary>
public sealed class EventJournal(IFileStore files, IWallClock clock) : IAnalytics, ISocialPlatform
{
    public const string FileName = "Analytics.jsonl";
    public const int Capacity = 200;

    /// <summary>
    /// Null until the first event, so constructing the journal reads nothing.
    /// </summary>
    private Queue<string>? _lines;

    public bool IsInitialized { get; private set; }

    public void Initialize() => Append("analytics", "Initialize");

    public void SendProgression(ProgressionStatus status, string name) => Append("progression", name, status.ToString());

    public void SendDesign(string name) => Append("design", name);

    public void Initialize(Action completed, Action<bool> gameShownChanged)
    {
        // Set before the callback, which runs before this method returns and may read it. The
        // second callback is never called.
        IsInitialized = true;
        completed();
    }

    public void ReportActivation() => Append("social", "Activation");

    private void Append(string kind, string name, string? status = null)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the line may be read only after this block.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", clock.LocalNow);
            json.WriteString("kind", kind);
            if (status is not null)
                json.WriteString("status", status);
            json.WriteString("name", name);
            json.WriteEndObject();
        }

        _lines ??= new Queue<string>(ReadEarlierLines());
        _lines.Enqueue(Encoding.UTF8.GetString(line.WrittenSpan));
        // A loop, as the file may hold more than the capacity.
        while (_lines.Count > Capacity)
            _lines.Dequeue();
        // If the write fails, the lines stay queued and go out with the next event.
        files.TryWrite(FileName, Encoding.UTF8.GetBytes(string.Join('\n', _lines) + '\n'));
    }

    private string[] ReadEarlierLines()
    {
        try
        {
            return files.Exists(FileName)
                ? Encoding.UTF8.GetString(files.Read(FileName)).Split('\n', StringSplitOptions.RemoveEmptyEntries)
                : [];
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Warning($"{FileName} starts afresh: {error.Message}");
            return [];
        }
    }
}
