using System.ComponentModel;
using System.Diagnostics;

namespace Varnhold.Desktop.Web;

/// <summary>Hands a web address to the system's handler as one argument, which no shell ever reads.</summary>
internal static class SystemBrowser
{
    public static void Open(string url)
    {
        try
        {
            if (CommandFor(url) is { } command)
                Process.Start(command)?.Dispose();
            else
                Log.Error($"Only web addresses are opened, not {url}");
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Cannot open {url}: {error.Message}");
        }
    }

    internal static ProcessStartInfo? CommandFor(string url) => WebAddress.Parse(url)?.AbsoluteUri switch
    {
        null => null,
        var address when OperatingSystem.IsWindows() => new("rundll32.exe", ["url.dll,FileProtocolHandler", address]),
        var address when OperatingSystem.IsMacOS() => new("open", [address]),
        var address => new("xdg-open", [address]),
    };
}
