namespace Varnhold.Desktop.Launch;

internal static class ExitCode
{
    public const int Success = 0;
    public const int CannotRun = 1;
    public const int BadOption = 2;

    /// <summary>Tells the user in one line why the game won't start, and gives the code to end with.</summary>
    public static int Refuse(string problem, int code = CannotRun, TextWriter? errors = null)
    {
        (errors ?? Console.Error).WriteLine($"Varnhold cannot start: {problem.ReplaceLineEndings(" ")}");
        return code;
    }
}
