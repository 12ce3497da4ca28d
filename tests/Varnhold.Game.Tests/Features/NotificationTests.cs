/*
 * Checks scheduled notifications from their text to the status bar: parsing the lines, picking one
 * record a category at launch, storing the schedule in a file, and delivering and clearing what
 * falls due. Most tests go through Launch, which runs a small game whose notification text is
 * given by the test. Launches within a test share one data folder, so each finds the schedule that
 * the one before it left. Two tests start the whole game or read its built-in texts instead.
 */
using System.Globalization;
using System.Text;
using Kavrel.Features.Notifications;
using Varnhold.Content.Features;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Features;

/// <summary>
/// Some tests here change the time zone of the whole process, so the class joins the collection
/// that does not run in parallel with others.
/// </summary>
[Collection(LocalTimeZone.Collection)]
public sealed class NotificationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case begins with an empty folder.
    /// </summary>
    private readonly TemporaryFolder _folder = new();

    /// <summary>A notification that was delivered at an earlier launch and is still in the status bar.</summary>
    private static readonly Notification Delivered = new(7, "schedule_channel_id", "T", "B", default);

    /// <summary>
    /// Reads the file again at each use, through the files of the running host, so a host must be
    /// alive.
    /// </summary>
    private static IEnumerable<Notification> Stored => NotificationFile.Read(Application.Files).Entries.Select(entry => entry.Notification);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// In the first row line feeds are dropped and an empty line gives no record. In the second an
    /// unreadable number becomes 0, a negative one stays, the title keeps its quotes while the body
    /// loses them, and the eighth field is ignored. In the third a bare line feed ends nothing: the
    /// category becomes "a", a line feed and "2", and the rest are surplus fields. The last row has
    /// a byte order mark before the id.
    /// </summary>
    [Theory]
    [InlineData("1,T,B,1,2,3,a\r\n2,U,C,0,0,0,b\r\n\r\n", "1|T|B|1:2:3|a, 2|U|C|0:0:0|b")]
    [InlineData(" +1 ,\"T\",\"B\",x,-2,3,a,eighth\r", "1|\"T\"|B|0:-2:3|a")]
    [InlineData("1,T,B,0,0,0,a\n2,U,C,0,0,0,b", "1|T|B|0:0:0|a\n2")]
    [InlineData("\uFEFF7,T,B,0,0,1,a\r", "7|T|B|0:0:1|a")]
    public void Lines_end_at_carriage_returns_and_fields_at_commas(string text, string expected)
    {
        var records = NotificationTextAssetParser.Parse(text).Values.SelectMany(category => category);

        Assert.Equal(expected, records.Select(n => $"{n.id}|{n.title}|{n.body}|{n.hours}:{n.minutes}:{n.seconds}|{n.category}").Print());
    }

    [Fact]
    public void Each_launch_replaces_the_schedule_with_one_notification_of_every_category()
    {
        // Category a offers ids 1 and 2, and b only 3, so a launch can store "1, 3" or "2, 3".
        // Twelve seeds must show both and nothing else; an entry left from an earlier launch in
        // the same folder would add a third result.
        var schedules = new HashSet<string>();
        for (int seed = 0; seed < 12; seed++)
        {
            using var host = Launch("1,T,B,1,0,0,a\r2,T,B,1,0,0,a\r3,T,B,1,0,0,b", seed);
            schedules.Add(Stored.Select(notification => notification.Id).Print());
        }

        Assert.Equal(["1, 3", "2, 3"], schedules.Order());
    }

    /// <summary>
    /// A line of spaces counts as a short line, unlike an empty one. In the zone rows the first
    /// record just fits and the second does not: 18:00 five hours west is 23:00 universal time, so
    /// 59:59 stays within year 9999 and a full hour leaves it. Likewise 06:00 five hours east is
    /// 01:00, so one hour back reaches the first instant of the calendar and one more second passes
    /// it.
    /// </summary>
    [Theory]
    [InlineData("1,T,B,1,0,0,a\r2,short")]
    [InlineData("1,T,B,1,0,0,a\r\n   \r\n")]
    [InlineData("1,T,B,1,0,0,a\r2,T,B,2000000000,0,0,b\r3,T,B,1,0,0,c")]
    [InlineData("1,T,B,1,0,0,a\r2,T,B,-2000000000,0,0,b")]
    [InlineData("1,T,B,0,0,2147483647,a\r2,T,B,0,2147483647,0,b\r3,T,B,2147483647,2147483647,2147483647,c")]
    [InlineData("1,T,B,0,59,59,a\r2,T,B,1,0,0,b", -5, "9999-12-31T18:00:00")]
    [InlineData("1,T,B,-1,0,0,a\r2,T,B,-1,0,-1,b", 5, "0001-01-01T06:00:00")]
    public void A_short_line_or_a_delay_off_the_calendar_is_logged_once_and_leaves_nothing_scheduled(string texts, int? hoursEast = null, string? now = null)
    {
        // A fire time is stored with the zone's offset: the last hours of the calendar west of Greenwich, and its first
        // hours east of it, have a universal time off the calendar.
        if (hoursEast is not null && OperatingSystem.IsWindows())
            return;

        using var local = hoursEast is null ? null : new LocalTimeZone(hoursEast.Value);
        var clock = ClockAt(now);
        // The folder starts with a delivered notification, and a good launch then adds a scheduled
        // one. The failing launch must drop the scheduled one and keep the delivered one.
        new NotificationFile { Entries = { (Delivered, NotificationStatus.Delivered) } }.Write(new DiskFileStore(_folder.Path));
        Launch("1,T,B,0,0,1,a", clock: clock).Dispose();

        using (var host = Launch(texts, clock: clock))
        {
            Assert.StartsWith("FormatException", Assert.Single(host.TakeErrors()));
            Assert.Equal([Delivered], Stored);
        }

        // A launch without texts must log nothing, which shows that the error does not return and
        // that the file can still be read.
        using var next = Launch("", clock: clock);
        Assert.Empty(next.Host.LogHistory.Entries);
        Assert.Equal([(Delivered, NotificationStatus.Delivered)], NotificationFile.Read(Application.Files).Entries);
    }

    /// <summary>
    /// The same local times and delays as above, in the zones where their universal time stays on the calendar: each is
    /// stored and read back, or, when it is already due, delivered at once.
    /// </summary>
    [Theory]
    [InlineData("1,T,B,0,59,59,a\r2,T,B,1,0,0,b", 5, "9999-12-31T18:00:00")]
    [InlineData("1,T,B,0,59,59,a", -5, "9999-12-31T18:00:00")]
    [InlineData("1,T,B,-1,0,0,a\r2,T,B,-1,0,-1,b", -5, "0001-01-01T06:00:00")]
    [InlineData("1,T,B,-1,0,0,a", 5, "0001-01-01T06:00:00")]
    public void A_fire_time_at_the_calendars_ends_that_can_be_read_back_is_scheduled(string text, int hoursEast, string now)
    {
        // .NET does not take its local zone from TZ on Windows, so LocalTimeZone cannot work there
        // and the test ends unchecked.
        if (OperatingSystem.IsWindows())
            return;

        using var local = new LocalTimeZone(hoursEast);
        var clock = ClockAt(now);
        var start = clock.LocalNow;
        // Works out the expected times apart from the controller. Each category must hold a single
        // record, which leaves the random pick no choice.
        var fireTimes = NotificationTextAssetParser.Parse(text).Values.Select(Assert.Single)
            .Select(record => (record.id, At: start.AddHours(record.hours).AddMinutes(record.minutes).AddSeconds(record.seconds)))
            .ToList();

        using (var host = Launch(text, clock: clock))
        {
            // A time equal to the start counts as due, so only later ones are stored; the others
            // show up as delivery messages in the log.
            Assert.Equal(fireTimes.Where(fire => fire.At > start).Select(fire => fire.At), Stored.Select(notification => notification.FireTime));
            Assert.Equal(
                fireTimes.Where(fire => fire.At <= start).Select(fire => $"Notification {fire.id} delivered: T"),
                host.Host.LogHistory.Entries.Select(entry => entry.Message));
        }

        using var next = Launch("", clock: clock);
        Assert.Empty(next.Host.LogHistory.Entries);
    }

    [Fact]
    public void The_schedule_refuses_a_fire_time_that_it_could_not_read_back()
    {
        if (OperatingSystem.IsWindows())
            return;

        using var local = new LocalTimeZone(-5);
        using var host = Launch("", clock: ClockAt("9999-12-31T18:00:00"));
        // 19:00 five hours west is midnight universal time after the last day of year 9999. The
        // local time itself is valid, so only the conversion fails.
        var late = new Notification(1, "schedule_channel_id", "T", "B", host.Clock.LocalNow.AddHours(1));

        Assert.Throws<ArgumentOutOfRangeException>(() => Application.Ports.Notifications.Send(late));
        // A frame passes after the refusal to show that no trace of it reaches the file or the log
        // later.
        host.Step();
        Assert.Empty(Stored);
        Assert.Empty(host.Host.LogHistory.Entries);
    }

    [Fact]
    public void A_notification_that_falls_due_in_play_is_delivered_once_and_cleared()
    {
        using var host = Launch("1,T,B,1,2,3,a\r2,T,B,9,0,0,b");
        var received = new List<int>();
        Application.Ports.Notifications.Received += notification => received.Add(notification.Id);

        // The delay of 1:02:03 is 3723 seconds. One long frame of 3722 stops just short of it, and
        // the two seconds after it cross the mark.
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
        // The same notification is both in the file and passed as the one that opened the game.
        // That is what gets it cleared: a delivered entry that opened nothing stays in the file.
        new NotificationFile { Entries = { (opening, NotificationStatus.Delivered) } }.Write(new DiskFileStore(_folder.Path));

        using var host = Launch("", opening: opening);

        Assert.Empty(Stored);
        Assert.Equal(
            "Last Received Notification: 7\n - Notification received: \n - .Channel ID: schedule_channel_id\n - .Title: T\n - .Text: B",
            Assert.Single(host.Host.LogHistory.Entries).Message);
    }

    [Fact]
    public void The_built_in_texts_end_their_lines_as_the_parser_splits_them()
    {
        byte[] bytes = NotificationTexts.Bytes();
        string text = Encoding.UTF8.GetString(bytes);

        // Every line feed follows a carriage return: a conversion to bare line feeds would leave one line.
        Assert.All(bytes.Index().Where(pair => pair.Item == '\n'), pair => Assert.Equal((byte)'\r', bytes[pair.Index - 1]));
        var records = NotificationTextAssetParser.Parse(text).Values.SelectMany(category => category).ToList();
        // Each record uses up one carriage return, so equal counts mean that no line was skipped
        // and the last one is ended too.
        Assert.Equal(text.Count(letter => letter == '\r'), records.Count);
        Assert.All(records, record => Assert.DoesNotContain(record.title + record.body + record.category, letter => char.IsControl(letter)));
        Assert.Equal(records.Count, records.Select(record => record.id).Distinct().Count(id => id > 0));
    }

    [Fact]
    public void The_game_schedules_one_authored_notification_a_category_at_each_launch_and_shows_one_that_falls_due()
    {
        // One clock serves all launches and moves on between them, so the delays below hold only
        // if each launch schedules afresh from its own start.
        var clock = new ManualClock();
        var authored = NotificationTextAssetParser.Parse(NotificationTexts.Load());
        for (int launch = 0; launch < 2; launch++)
        {
            var launchedAt = clock.LocalNow;
            using var stage = new GameStage(_folder.Path, clock);

            var stored = NotificationFile.Read(Application.Files);
            Assert.Equal(new NotificationChannel("schedule_channel_id", "Default Channel", "Generic notifications", 3), Assert.Single(stored.Channels.Values));
            Assert.Equal(authored.Count, stored.Entries.Count);
            // Pairing by position relies on the schedule being stored in the order of the parsed
            // categories.
            foreach (var ((notification, status), category) in stored.Entries.Zip(authored.Values))
            {
                var record = Assert.Single(category, record => record.id == notification.Id);
                Assert.Equal((record.title, record.body, "schedule_channel_id", NotificationStatus.Scheduled), (notification.Title, notification.Text, notification.ChannelId, status));
                Assert.Equal(new TimeSpan(record.hours, record.minutes, record.seconds), notification.FireTime - launchedAt);
            }

            clock.Advance(3600);
        }

        using var playing = new GameStage(_folder.Path, clock);
        var first = NotificationFile.Read(Application.Files).Entries.MinBy(entry => entry.Notification.FireTime).Notification;
        var banner = World.Find<NotificationBanner>()!;
        Assert.False(banner.IsShowing);

        // The clock is set to exactly the fire time, so a single frame is enough to deliver it.
        clock.LocalNow = first.FireTime;
        playing.Host.Step();
        Assert.Equal((true, first), (banner.IsShowing, banner.Current));
        Assert.Equal((first.Title, first.Text), (banner.title.Text, banner.text.Text));
        Assert.DoesNotContain(Stored, notification => notification.Id == first.Id);
        Assert.Equal(authored.Count - 1, Stored.Count());

        playing.Host.Run(5f);
        Assert.False(banner.IsShowing);
    }

    /// <summary>A clock at a local time of the device, of the kind the real clock gives; without one, the host's usual clock.</summary>
    private static ManualClock ClockAt(string? localNow) => localNow is null ? new ManualClock()
        : new ManualClock { LocalNow = DateTime.SpecifyKind(DateTime.Parse(localNow, CultureInfo.InvariantCulture), DateTimeKind.Local) };

    /// <summary>
    /// Starts a game that has the text as its one asset and runs the notifications controller after
    /// the first scene. It steps one frame before returning, so callers can read the stored
    /// schedule at once. The caller disposes the host.
    /// </summary>
    private HeadlessHost Launch(string text, int seed = 1, Notification? opening = null, ManualClock? clock = null)
    {
        var game = new GameDefinition
        {
            Assets = new Dictionary<string, Func<object>> { ["Notifications"] = () => text },
            AfterFirstScene = [NotificationsController.Initialize],
        };
        // The schedule is built on the host's own files and clock, so moving that clock makes
        // notifications fall due.
        var host = new HeadlessHost(game, _folder.Path, seed, clock, adjustPorts: ports =>
            ports with { Notifications = new NotificationSchedule(ports.Files, ports.Clock) { OpeningNotification = opening } });
        host.Step();
        return host;
    }
}
