namespace Varnhold.Engine.Platform;

/// <summary>File operations for callers that play on whatever the disk does: a failure is logged and gives false.</summary>
public static class FileAttempts
{
    public static bool TryWrite(this IFileStore files, string name, ReadOnlySpan<byte> content) =>
        Attempt(files, "write", name, content, static (files, name, content) => files.Write(name, content));

    public static bool TryMove(this IFileStore files, string name, string newName) =>
        Attempt(files, "move", name, newName, static (files, name, newName) => files.Move(name, newName));

    public static bool TryDelete(this IFileStore files, string name) =>
        Attempt(files, "delete", name, 0, static (files, name, _) => files.Delete(name));

    /// <summary>Whether an error is the disk's doing rather than the program's.</summary>
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;

    private static bool Attempt<T>(IFileStore files, string verb, string name, T argument, Action<IFileStore, string, T> operation)
        where T : allows ref struct
    {
        try
        {
            operation(files, name, argument);
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            Log.Error($"Cannot {verb} {Path.Combine(files.Folder, name)}: {error.Message}");
            return false;
        }
    }
}
