using Kavrel.Features.Notifications;

namespace Varnhold.Game.Tests.Features;

public sealed class NotificationTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private static IEnumerable<Notification> Stored => NotificationFile.Read(Application.Files).Entries.Select(entry => entry.Notification);

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("1,T,B,1,2,3,a\r\n2,U,C,0,0,0,b\r\n\r\n", "1|T|B|1:2:3|a, 2|U|C|0:0:0|b")]
    [InlineData(" +1 ,\"T\",\"B\",x,-2,3,a,eighth\r", "1|\"T\"|B|0:-2:3|a")]
    [InlineData("1,T,B,0,0,0,a\n2,U,C,0,0,0,b", "1|T|B|0:0:0|a\n2")]
    public void Lines_end_at_carriage_returns_and_fields_at_commas(string text, string expected)
    {
        var records = NotificationTextAssetParser.Parse(text).Values.SelectMany(category => category);

        Assert.Equal(expected, records.Select(n => $"{n.id}|{n.title}|{n.body}|{n.hours}:{n.minutes}:{n.seconds}|{n.category}").Print());
    }

    [Fact]
    public void Each_launch_replaces_the_schedule_with_one_notification_of_every_category()
    {
        var schedules = new HashSet<string>();
        for (int seed = 0; seed < 12; seed++)
        {
            using var host = Launch("1,T,B,1,0,0,a\r2,T,B,1,0,0,a\r3,T,B,1,0,0,b", seed);
            schedules.Add(Stored.Select(notification => notification.Id).Print());
        }

        Assert.Equal(["1, 3", "2, 3"], schedules.Order());
    }

    [Fact]
    public void A_short_line_is_logged_and_leaves_nothing_scheduled()
    {
        Launch("1,T,B,1,0,0,a").Dispose();

        using var host = Launch("1,T,B,1,0,0,a\r2,short");

        Assert.StartsWith("FormatException", Assert.Single(host.TakeErrors()));
        Assert.Empty(Stored);
    }

    [Fact]
    public void A_notification_that_falls_due_in_play_is_delivered_once_and_cleared()
    {
        using var host = Launch("1,T,B,1,2,3,a\r2,T,B,9,0,0,b");
        var received = new List<int>();
        Application.Ports.Notifications.Received += notification => received.Add(notification.Id);

        host.Step(1, 3722f);
        Assert.Empty(received);
        host.Run(2f);

        Assert.Equal([1], received);
        Assert.Equal(2, Assert.Single(Stored).Id);
    }

    [Fact]
    public void The_notification_that_opened_the_game_is_logged_and_cleared()
    {
        var opening = new Notification(7, "schedule_channel_id", "T", "B", default);
        new NotificationFile { Entries = { (opening, NotificationStatus.Delivered) } }.Write(new DiskFileStore(_folder.Path));

        using var host = Launch("", opening: opening);

        Assert.Empty(Stored);
        Assert.Equal(
            "Last Received Notification: 7\n - Notification received: \n - .Channel ID: schedule_channel_id\n - .Title: T\n - .Text: B",
            Assert.Single(host.Host.LogHistory.Entries).Message);
    }

    private HeadlessHost Launch(string text, int seed = 1, Notification? opening = null)
    {
        var game = new GameDefinition
        {
            Assets = new Dictionary<string, Func<object>> { ["Notifications"] = () => text },
            AfterFirstScene = [NotificationsController.Initialize],
        };
        var host = new HeadlessHost(game, _folder.Path, seed, adjustPorts: ports =>
            ports with { Notifications = new NotificationSchedule(ports.Files, ports.Clock) { OpeningNotification = opening } });
        host.Step();
        return host;
    }
}
