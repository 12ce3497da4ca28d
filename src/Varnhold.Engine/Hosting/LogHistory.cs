/*
 * Keeps the newest 200 log entries in a queue and passes each one to the subscribers of Added once
 * it is stored and counted.
 */
using Microsoft.Extensions.Logging;

namespace Varnhold.Engine.Hosting;

public sealed record LogEntry(LogLevel Level, string Message, Exception? Error);

/// <summary>The most recent lines of a run's log.</summary>
public sealed class LogHistory
{
    private const int Capacity = 200;

    private readonly Queue<LogEntry> _entries = new();

    public event Action<LogEntry>? Added;

    /// <summary>Oldest first.</summary>
    public IReadOnlyCollection<LogEntry> Entries => _entries;

    /// <summary>
    /// Covers the whole run, so it does not fall when an old error leaves the queue.
    /// </summary>
    public int ErrorCount { get; private set; }

    internal void Add(LogEntry entry)
    {
        if (_entries.Count == Capacity)
            _entries.Dequeue();
        _entries.Enqueue(entry);
        if (entry.Level >= LogLevel.Error)
            ErrorCount++;
        Added?.Invoke(entry);
    }
}
