namespace Varnhold.Engine.Platform;

public interface IWallClock
{
    DateTime LocalNow { get; }
}

public sealed class SystemClock : IWallClock
{
    public DateTime LocalNow => DateTime.Now;
}

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock : IWallClock
{
    public DateTime LocalNow { get; set; } = new(2030, 1, 1, 12, 0, 0);

    public void Advance(double seconds) => LocalNow = LocalNow.AddSeconds(seconds);
}
