/*
 * Checks how SystemBrowser hands an address to a handler program, and how HttpProbe judges a
 * server's answer. The tests of CommandsFor look only at the commands made and start nothing. The
 * tests of Open run small shell scripts in a temporary folder, which leave a file behind as proof,
 * and read the host's log for warnings. The probe talks to a listener on the loopback address that
 * the test itself answers.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Microsoft.Extensions.Logging;
using Varnhold.Desktop.Web;

namespace Varnhold.Desktop.Tests.Web;

public sealed class WebTests
{
    private const string Handler = "/usr/bin/xdg-open";

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    public void Only_web_addresses_are_opened(string url) => Assert.Empty(SystemBrowser.CommandsFor(url, [Handler], _ => true));

    [Fact]
    public void An_address_reaches_the_handler_as_one_argument_without_a_shell()
    {
        var command = Assert.Single(SystemBrowser.CommandsFor("https://store.example/details?id=a b;c", [Handler], _ => true));

        Assert.False(command.UseShellExecute);
        // The space is escaped and the semicolon stays as it is, since no shell reads the
        // argument.
        Assert.Equal("https://store.example/details?id=a%20b;c", command.ArgumentList[^1]);
    }

    /// <summary>A bare or relative name would be looked up in the game's folder and the working folder first.</summary>
    [Theory]
    [InlineData(new[] { "xdg-open" }, "")]
    [InlineData(new[] { "./xdg-open", "bin/xdg-open" }, "")]
    [InlineData(new[] { "xdg-open", "/usr/local/bin/xdg-open", "bin/xdg-open", "/bin/xdg-open" }, "/usr/local/bin/xdg-open, /bin/xdg-open")]
    public void The_handler_is_started_only_by_its_full_path(string[] handlers, string tried)
    {
        Assert.All(SystemBrowser.Handlers, handler => Assert.True(Path.IsPathFullyQualified(handler), handler));
        // Names without a full path are dropped, even though the predicate says they exist, and
        // the others keep their order.
        Assert.Equal(tried, string.Join(", ", SystemBrowser.CommandsFor("https://store.example/", handlers, _ => true).Select(command => command.FileName)));
    }

    [Fact]
    public void Where_no_handler_stands_the_game_warns_and_starts_nothing()
    {
        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        // This path is never created, so File.Exists finds nothing there. The warning must name
        // it.
        string handler = Path.Combine(folder.Path, "xdg-open");

        SystemBrowser.Open("https://store.example/", [handler], File.Exists);

        var said = Assert.Single(host.Host.LogHistory.Entries);
        Assert.Equal(LogLevel.Warning, said.Level);
        Assert.Contains(handler, said.Message, StringComparison.Ordinal);
    }

    /// <summary>The handler and the browser it starts never see the testers' access code.</summary>
    [Fact]
    public void The_handler_runs_without_the_access_code_in_its_environment()
    {
        // The test needs a shell script and Unix file modes.
        if (OperatingSystem.IsWindows())
            return;

        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        string handler = Path.Combine(folder.Path, "handler"), seen = Path.Combine(folder.Path, "seen");
        // The script writes its environment and its first argument to a temporary name and then
        // renames it, so the file that the test waits for is complete as soon as it appears.
        File.WriteAllText(handler, $"#!/bin/sh\nenv > '{seen}.tmp'\necho \"address=$1\" >> '{seen}.tmp'\nmv '{seen}.tmp' '{seen}'\n");
        File.SetUnixFileMode(handler, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        // A child process inherits this process's variables by default, so the code would reach
        // the handler unless Open takes it out.
        Environment.SetEnvironmentVariable("VARNHOLD_ACCESS_CODE", "2468");
        try
        {
            SystemBrowser.Open("https://store.example/details?id=game", [handler], File.Exists);
            // The handler is a process of its own, so the test polls for its file and gives up
            // after 30 seconds.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(seen), TimeSpan.FromSeconds(30)));
        }
        finally
        {
            // The variable belongs to the whole test process, so it is cleared even when the test
            // fails.
            Environment.SetEnvironmentVariable("VARNHOLD_ACCESS_CODE", null);
        }

        string[] environment = File.ReadAllLines(seen);
        Assert.Contains("address=https://store.example/details?id=game", environment);
        // PATH must still be there, which shows that the environment was not simply emptied.
        Assert.Contains(environment, line => line.StartsWith("PATH=", StringComparison.Ordinal));
        Assert.DoesNotContain(environment, line => line.StartsWith("VARNHOLD_ACCESS_CODE=", StringComparison.Ordinal));
        Assert.Empty(host.Host.LogHistory.Entries);
    }

    /// <summary>A place may hold a link to nowhere or a file that may not run, while a later place holds the handler.</summary>
    [Theory]
    [InlineData(new[] { "dangling", "unexecutable", "handler" }, true)]
    [InlineData(new[] { "unexecutable", "handler", "dangling" }, true)]
    [InlineData(new[] { "dangling", "unexecutable" }, false)]
    public void A_place_whose_handler_cannot_start_gives_way_to_the_next(string[] kinds, bool opens)
    {
        if (OperatingSystem.IsWindows())
            return;

        using var host = new HeadlessHost();
        using var folder = new TemporaryFolder();
        string seen = Path.Combine(folder.Path, "seen");
        // Each place is named after its kind, and the switch below reads the kind back from the
        // file name.
        string[] places = [.. kinds.Select(kind => Path.Combine(folder.Path, kind))];
        foreach (string place in places)
        {
            switch (Path.GetFileName(place))
            {
                case "dangling":
                    File.CreateSymbolicLink(place, Path.Combine(folder.Path, "nowhere"));
                    break;
                case "unexecutable":
                    // If this script did run it would leave an empty file, which the checks below
                    // would notice in either case.
                    File.WriteAllText(place, $"#!/bin/sh\ntouch '{seen}'\n");
                    File.SetUnixFileMode(place, UnixFileMode.UserRead | UnixFileMode.UserWrite);
                    break;
                default:
                    File.WriteAllText(place, $"#!/bin/sh\necho \"$1\" > '{seen}.tmp'\nmv '{seen}.tmp' '{seen}'\n");
                    File.SetUnixFileMode(place, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                    break;
            }
        }

        SystemBrowser.Open("https://store.example/details?id=game", places, File.Exists);

        if (opens)
        {
            Assert.True(SpinWait.SpinUntil(() => File.Exists(seen), TimeSpan.FromSeconds(30)));
            Assert.Equal(["https://store.example/details?id=game"], File.ReadAllLines(seen));
            Assert.Empty(host.Host.LogHistory.Entries);
        }
        else
        {
            var said = Assert.Single(host.Host.LogHistory.Entries);
            Assert.Equal(LogLevel.Warning, said.Level);
            // With no handler started, one warning lists all the places in the order in which they
            // were tried.
            Assert.Equal($"Cannot open https://store.example/details?id=game: there is no handler at {string.Join(", ", places)}", said.Message);
            Assert.False(File.Exists(seen));
        }
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("204 No Content", false)]
    [InlineData(null, false)]
    public void The_probe_succeeds_only_on_status_200_in_time(string? status, bool expected)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then tells.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Send has to return before the answer comes, because the test writes that answer further
        // down. Only the silent case gets a short limit; the others have 30 seconds, so that a
        // slow machine does not fail them.
        var answer = new HttpProbe().Send($"http://{server.LocalEndpoint}/", TimeSpan.FromSeconds(status is null ? 0.3 : 30));

        // Without a status the connection is never accepted or answered, so the probe has to run
        // out of time.
        using var connection = status is null ? null : server.AcceptTcpClient();
        if (connection is not null)
        {
            Assert.StartsWith("HEAD /", new StreamReader(connection.GetStream()).ReadLine());
            connection.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        }

        // The returned function gives null until the outcome is known, then true or false.
        Assert.True(SpinWait.SpinUntil(() => answer() is not null, TimeSpan.FromSeconds(30)));
        Assert.Equal(expected, answer());
    }
}
