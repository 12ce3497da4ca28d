using System.Buffers.Binary;
using System.Text;

namespace Varnhold.Game.Tests.Features;

/// <summary>
/// Moves the process to a zone a whole number of hours east (positive) or west (negative) of Greenwich, as a player's
/// device settings would, until disposed. The zone is a file of its own, written here, so the tests don't rest on the
/// machine's zone data; a zone that did not take is an error, never a silent Greenwich.
/// </summary>
internal sealed class LocalTimeZone : IDisposable
{
    /// <summary>Tests that move the time zone run alone: every other test in the process would see it move.</summary>
    public const string Collection = "Moves the local time zone";

    private readonly string? _previous = Environment.GetEnvironmentVariable("TZ");
    private readonly TemporaryFolder _folder = new();

    public LocalTimeZone(int hoursEast)
    {
        var offset = TimeSpan.FromHours(hoursEast);
        string name = $"UTC{(hoursEast < 0 ? '-' : '+')}{Math.Abs(hoursEast):00}";
        string path = Path.Combine(_folder.Path, name);
        File.WriteAllBytes(path, FixedZoneFile(name[3..], hoursEast * 3600));
        Set(path);

        var local = TimeZoneInfo.Local;
        if (local.BaseUtcOffset != offset || local.GetUtcOffset(DateTime.UtcNow) != offset)
        {
            Dispose();
            throw new InvalidOperationException(
                $"The time zone {name} did not load from {path}: the local offset is {local.BaseUtcOffset}, not {offset}.");
        }
    }

    public void Dispose()
    {
        Set(_previous);
        _folder.Dispose();
    }

    private static void Set(string? zone)
    {
        Environment.SetEnvironmentVariable("TZ", zone);
        TimeZoneInfo.ClearCachedData();
    }

    /// <summary>
    /// A zone file with one local time type and no transitions: the version 1 block, the same again with wide times, and
    /// the rule for all times in the short text form, whose sign counts west of Greenwich.
    /// </summary>
    private static byte[] FixedZoneFile(string abbreviation, int secondsEast)
    {
        var file = new MemoryStream();
        for (int block = 0; block < 2; block++)
        {
            file.Write("TZif2"u8);
            file.Write(new byte[15]);
            // Counts: UT/local indicators, standard/wall indicators, leap seconds, transitions, types, abbreviation bytes.
            foreach (int count in (int[])[0, 0, 0, 0, 1, abbreviation.Length + 1])
                WriteBigEndian(file, count);
            WriteBigEndian(file, secondsEast);
            file.Write([0, 0]); // not daylight saving; the abbreviation at byte 0
            file.Write(Encoding.ASCII.GetBytes(abbreviation + "\0"));
        }

        int hoursWest = -secondsEast / 3600;
        file.Write(Encoding.ASCII.GetBytes($"\n<{abbreviation}>{hoursWest}\n"));
        return file.ToArray();
    }

    private static void WriteBigEndian(Stream stream, int value)
    {
        Span<byte> bytes = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        stream.Write(bytes);
    }
}

[CollectionDefinition(LocalTimeZone.Collection, DisableParallelization = true)]
public sealed class LocalTimeZoneCollection;
