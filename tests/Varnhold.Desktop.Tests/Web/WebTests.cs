using System.Net;
using System.Net.Sockets;
using System.Text;
using Varnhold.Desktop.Web;

namespace Varnhold.Desktop.Tests.Web;

public sealed class WebTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/bin/sh")]
    [InlineData("--help")]
    [InlineData("javascript:alert(1)")]
    public void Only_web_addresses_are_opened(string url) => Assert.Null(SystemBrowser.CommandFor(url));

    [Fact]
    public void An_address_reaches_the_handler_as_one_argument_without_a_shell()
    {
        var command = SystemBrowser.CommandFor("https://store.example/details?id=a b;c")!;

        Assert.False(command.UseShellExecute);
        Assert.Equal("https://store.example/details?id=a%20b;c", command.ArgumentList[^1]);
    }

    [Theory]
    [InlineData("200 OK", true)]
    [InlineData("204 No Content", false)]
    [InlineData(null, false)]
    public void The_probe_succeeds_only_on_status_200_in_time(string? status, bool expected)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var answer = new HttpProbe().Send($"http://{server.LocalEndpoint}/", TimeSpan.FromSeconds(status is null ? 0.3 : 30));

        using var connection = status is null ? null : server.AcceptTcpClient();
        if (connection is not null)
        {
            Assert.StartsWith("HEAD /", new StreamReader(connection.GetStream()).ReadLine());
            connection.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: 0\r\n\r\n"));
        }

        Assert.True(SpinWait.SpinUntil(() => answer() is not null, TimeSpan.FromSeconds(30)));
        Assert.Equal(expected, answer());
    }
}
