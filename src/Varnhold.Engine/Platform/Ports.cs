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

    /// <summary>Reads a named setting of the installation, such as an environment variable.</summary>
    public Func<string, string?> ReadSetting { get; init; } = _ => null;
}
