using Microsoft.Extensions.Logging;

namespace Varnhold.Harness.Driving;

/// <summary>Passes the game's warnings on as lines; its errors end the replay and are reported there, and its chatter is left out.</summary>
internal sealed class WarningLogger(TextWriter errors) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel == LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
            errors.WriteLine($"warning: {formatter(state, exception)}");
    }
}
