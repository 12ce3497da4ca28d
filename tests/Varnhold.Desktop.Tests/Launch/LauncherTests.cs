/*
 * Runs the launcher inside the test process and checks its exit code, its two outputs and the
 * options that it hands to the game. Run stands in for the game with a callback, and without one
 * it fails the test if the game starts. Bad options must give code 2 and an unusable data folder
 * code 1, each with a single line of errors, which AssertRefused checks.
 */
using Varnhold.Desktop.Launch;

namespace Varnhold.Desktop.Tests.Launch;

public sealed class LauncherTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Options_reach_the_game_and_a_missing_data_folder_is_made()
    {
        string folder = Path.Combine(_folder.Path, "new", "saves");
        LaunchOptions? given = null;

        var run = Run(["--data-dir", folder, "--window", "405x720"], options => given = options);

        Assert.Equal((0, "", ""), run);
        Assert.Equal(new LaunchOptions(folder, (405, 720)), given);
        Assert.True(Directory.Exists(folder));
    }

    /// <summary>
    /// The cases cover an unknown option, a missing value, a size without a height, a zero, a
    /// negative number, one beyond the range of int, and an option given twice.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--window")]
    [InlineData("--window 540")]
    [InlineData("--window 0x960")]
    [InlineData("--window 540x-960")]
    [InlineData("--window 540x99999999999")]
    [InlineData("--window 540x960 --window 405x720")]
    [InlineData("--data-dir")]
    public void A_bad_option_is_refused_in_one_line(string arguments) =>
        AssertRefused(Run(arguments.Split(' ')), 2, "--help");

    [Theory]
    [InlineData("--help", @"--data-dir <DIR>[\s\S]*--window <WxH>")]
    [InlineData("--version", @"^\d+\.\d+\.\d+")]
    public void Help_and_version_answer_without_starting_the_game(string option, string pattern)
    {
        var (code, output, errors) = Run([option]);

        Assert.Equal((0, ""), (code, errors));
        Assert.Matches(pattern, output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_refused()
    {
        // A file stands where the parent folder would have to be, so the folder cannot be created
        // below it.
        string file = Path.Combine(_folder.Path, "file");
        File.WriteAllText(file, "");

        AssertRefused(Run(["--data-dir", Path.Combine(file, "saves")]), 1, "cannot be written to");
        // An empty path is refused as a folder, with code 1, and not as a bad option.
        AssertRefused(Run(["--data-dir", ""]), 1, "cannot be written to");
    }

    [Fact]
    public void A_data_folder_holds_one_game_at_a_time()
    {
        string[] arguments = ["--data-dir", _folder.Path];
        (int, string, string) second = default;

        // The second run starts from within the first one's game, while the first still holds the
        // folder. If the callback never ran, the default value of second would fail the check
        // below.
        Run(arguments, _ => second = Run(arguments));

        AssertRefused(second, 1, "in use");
        // Once the first run has returned, the folder must be free again.
        Assert.Equal(0, Run(arguments, _ => { }).Code);
    }

    private static (int Code, string Output, string Errors) Run(string[] arguments, Action<LaunchOptions>? play = null)
    {
        using StringWriter output = new(), errors = new();
        int code = Launcher.Run(arguments, play ?? (_ => Assert.Fail("The game started.")), output, errors);
        return (code, output.ToString(), errors.ToString());
    }

    private static void AssertRefused((int Code, string Output, string Errors) run, int code, string reason)
    {
        Assert.Equal((code, ""), (run.Code, run.Output));
        Assert.Contains(reason, Assert.Single(run.Errors.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
    }
}
