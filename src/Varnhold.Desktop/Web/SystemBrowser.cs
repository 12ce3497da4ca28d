using System.ComponentModel;
using System.Diagnostics;
using Kavrel.DeveloperUtilities;

namespace Varnhold.Desktop.Web;

/// <summary>
/// Hands a web address to the system's handler as one argument, which no shell ever reads. The handler is started only
/// from where the system keeps it, by its full path: a bare name would be looked for in the game's folder and the
/// working folder first, where anyone's file of that name would run. It gets the game's environment without the
/// testers' access code.
/// </summary>
internal static class SystemBrowser
{
    /// <summary>Where each system keeps its handler, in the order they are tried.</summary>
    public static IReadOnlyList<string> Handlers { get; } =
        OperatingSystem.IsWindows() ? [Path.Combine(Environment.SystemDirectory, "rundll32.exe")]
        : OperatingSystem.IsMacOS() ? ["/usr/bin/open"]
        : ["/usr/bin/xdg-open", "/usr/local/bin/xdg-open", "/bin/xdg-open"];

    public static void Open(string url) => Open(url, Handlers, File.Exists);

    /// <param name="handlers">The handler's places, tried in turn until one starts; only full paths are taken.</param>
    /// <param name="exists">Whether a file stands at a path.</param>
    internal static void Open(string url, IReadOnlyList<string> handlers, Func<string, bool> exists)
    {
        if (WebAddress.Parse(url) is null)
        {
            Log.Error($"Only web addresses are opened, not {url}");
            return;
        }

        foreach (var command in CommandsFor(url, handlers, exists))
        {
            try
            {
                Process.Start(command)?.Dispose();
                return;
            }
            catch (Win32Exception)
            {
                // A place can hold a link to nowhere or a file that may not run; a later place may still hold the handler.
            }
        }

        Log.Warning($"Cannot open {url}: there is no handler at {string.Join(", ", handlers)}");
    }

    /// <summary>
    /// How the handler is started for a web address from each of its places that stands, in turn; none for anything else.
    /// </summary>
    internal static IEnumerable<ProcessStartInfo> CommandsFor(string url, IReadOnlyList<string> handlers, Func<string, bool> exists)
    {
        if (WebAddress.Parse(url)?.AbsoluteUri is not { } address)
            yield break;

        foreach (string handler in handlers.Where(handler => Path.IsPathFullyQualified(handler) && exists(handler)))
        {
            ProcessStartInfo command = OperatingSystem.IsWindows() ? new(handler, ["url.dll,FileProtocolHandler", address]) : new(handler, [address]);
            command.UseShellExecute = false;
            command.Environment.Remove(AccessCode.SettingName);
            yield return command;
        }
    }
}
