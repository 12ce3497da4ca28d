using Varnhold.Content;
using Varnhold.Desktop.Windowing;

using var folder = new TemporaryFolder();
using var window = new GameWindow(waitsForDisplay: true);
using var host = new GameHost(GameContent.Create(), window.Ports(folder.Path), Environment.TickCount);
host.Boot();
while (!window.IsClosing)
{
    window.Poll(host.Input);
    host.Step(1f / 60f);
    window.Draw(host);
}
