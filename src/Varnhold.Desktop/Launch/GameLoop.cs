using Varnhold.Content;
using Varnhold.Desktop.Audio;
using Varnhold.Desktop.Web;
using Varnhold.Desktop.Windowing;

namespace Varnhold.Desktop.Launch;

/// <summary>The game in its window, in real time, on the desktop's ports.</summary>
internal static class GameLoop
{
    /// <summary>Plays until the window is closed or, between two frames, a condition holds.</summary>
    public static void Run(LaunchOptions options, Func<bool> isOver)
    {
        using var window = new GameWindow(options.WindowSize, waitsForDisplay: true);
        using var audio = new DeviceAudio();
        var ports = window.Ports(options.DataFolder) with
        {
            Audio = audio,
            Network = new HttpProbe(),
            OpenUrl = SystemBrowser.Open,
            ReadSetting = Environment.GetEnvironmentVariable,
        };

        using var host = new GameHost(GameContent.Create(), ports, Random.Shared.Next());
        host.Boot();

        var pacer = new FramePacer();
        while (!isOver() && !window.IsClosing)
        {
            window.Poll(host.Input);
            if (window.IsMinimized)
            {
                pacer.Idle();
                continue;
            }

            host.Step(pacer.BeginFrame());
            window.Draw(host);
            pacer.WaitForNextFrame(host.TargetFrameRate);
        }
    }
}
