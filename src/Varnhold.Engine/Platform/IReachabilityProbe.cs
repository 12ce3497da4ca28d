namespace Varnhold.Engine.Platform;

/// <summary>Asks a server, with one header-only request, whether it is there.</summary>
public interface IReachabilityProbe
{
    /// <summary>Sends the request and gives a function to poll: none while it is under way, then whether status 200 came back.</summary>
    Func<bool?> Send(string url, TimeSpan timeout);
}

/// <summary>A machine without a network.</summary>
public sealed class NoNetwork : IReachabilityProbe
{
    public Func<bool?> Send(string url, TimeSpan timeout) => () => false;
}
