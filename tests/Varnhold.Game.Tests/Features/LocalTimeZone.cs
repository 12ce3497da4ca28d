namespace Varnhold.Game.Tests.Features;

/// <summary>Moves the process to another time zone, as a player's device settings would, until disposed.</summary>
internal sealed class LocalTimeZone : IDisposable
{
    /// <summary>Tests that move the time zone run alone: every other test in the process would see it move.</summary>
    public const string Collection = "Moves the local time zone";

    private readonly string? _previous = Environment.GetEnvironmentVariable("TZ");

    public LocalTimeZone(string zone) => Set(zone);

    public void Dispose() => Set(_previous);

    private static void Set(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }
}

[CollectionDefinition(LocalTimeZone.Collection, DisableParallelization = true)]
public sealed class LocalTimeZoneCollection;
