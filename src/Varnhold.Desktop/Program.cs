using Varnhold.Content;
using Varnhold.Desktop.Audio;
using Varnhold.Desktop.Launch;
using Varnhold.Desktop.Windowing;

namespace Varnhold.Desktop;

internal static class Program
{
    private static int Main(string[] args) => Launcher.Run(args, Play, Console.Out, Console.Error);

    internal static void Play(LaunchOptions options)
    {
        using var stop = new StopSignal();
        using var window = new GameWindow(options.WindowSize, waitsForDisplay: true);
        using var audio = new DeviceAudio();
        var ports = window.Ports(options.DataFolder) with
        {
            Audio = audio,
            ReadSetting = Environment.GetEnvironmentVariable,
        };

        using var host = new GameHost(GameContent.Create(), ports, Random.Shared.Next());
        host.Boot();

        var pacer = new FramePacer();
        while (!stop.IsRaised && !window.IsClosing)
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
