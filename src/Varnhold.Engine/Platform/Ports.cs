using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Varnhold.Engine.Platform;

/// <summary>What the game asks of the machine it runs on. The defaults reach nothing outside the data folder.</summary>
public sealed record Ports
{
    public required IWallClock Clock { get; init; }

    public required IFileStore Files { get; init; }

    public required ScreenState Screen { get; init; }

    public ILogger Logger { get; init; } = NullLogger.Instance;

    public IAudioOutput Audio { get; init; } = new SilentAudio();

    public IHaptics Haptics { get; init; } = new NoHaptics();

    public IAnalytics Analytics { get => field ?? Journal; init; }

    public ISocialPlatform Social { get => field ?? Journal; init; }

    public INotificationService Notifications { get => field ??= new NotificationSchedule(Files, Clock); init; }

    public IReachabilityProbe Network { get; init; } = new NoNetwork();

    /// <summary>Shows a web page to the player.</summary>
    public Action<string> OpenUrl { get; init; } = url => Log.Info($"There is no browser to open {url}");

    /// <summary>Draws a sprite at its natural size into pixels.</summary>
    public Func<Sprite, Texture> Rasterise { get; init; } = _ => throw new NotSupportedException("This host draws nothing.");

    /// <summary>Reads a named setting of the installation, such as an environment variable.</summary>
    public Func<string, string?> ReadSetting { get; init; } = _ => null;

    private EventJournal Journal => field ??= new EventJournal(Files, Clock);
}
