namespace Varnhold.Desktop.Launch;

/// <summary>Keeps a second game out of a data folder. The system lets go of the lock however the process ends.</summary>
internal static class DataFolderLock
{
    private const string LockName = "Varnhold.lock";
    private const string ProbeName = "Varnhold.probe";

    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Varnhold");

    /// <summary>Creates the folder if need be, and holds it until the result is disposed.</summary>
    /// <exception cref="CannotStartException">The folder can't be written to, or another game holds it.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            // A lock file left by an earlier run may open although no new file can be made beside it.
            Directory.CreateDirectory(folder);
            using (File.Create(Path.Combine(folder, $"{ProbeName}{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose))
                return Lock(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException($"the data folder '{folder}' cannot be written to. {error.Message}");
        }
    }

    private static IDisposable Lock(string folder)
    {
        try
        {
            return File.OpenHandle(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new CannotStartException($"the data folder '{folder}' is in use by another running game.");
        }
    }
}
