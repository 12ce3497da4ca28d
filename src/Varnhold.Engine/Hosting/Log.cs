using Microsoft.Extensions.Logging;

namespace Varnhold.Engine.Hosting;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Error(Exception error) => Write(LogLevel.Error, $"{error.GetType().Name}: {error.Message}", error);

    /// <summary>Runs an action; an error in it is logged and goes no further.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    /// <summary>Runs every handler of an event, so that an error in one does not keep the others from running.</summary>
    public static void GuardEach(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Guard(handler);
    }

    private static void Write(LogLevel level, string message, Exception? error)
    {
        var host = GameHost.Current;
        host.LogHistory.Add(new LogEntry(level, message, error));
        host.Ports.Logger.Log(level, error, "{Message}", message);
    }
}
