using Microsoft.Extensions.Logging;

namespace Varnhold.Desktop;

/// <summary>Writes the log as lines that start with their level; warnings and errors go to the error stream.</summary>
internal sealed class ConsoleLogger : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;

        var (stream, label) = logLevel switch
        {
            LogLevel.Information => (Console.Out, "info"),
            LogLevel.Warning => (Console.Error, "warning"),
            _ => (Console.Error, "error"),
        };
        stream.WriteLine($"{label}: {exception?.ToString() ?? formatter(state, exception)}");
    }
}
