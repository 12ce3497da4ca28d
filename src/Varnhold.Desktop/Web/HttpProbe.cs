/*
 * Runs the request on the thread pool and returns a function to poll, which gives null until the
 * outcome is known.
 */
namespace Varnhold.Desktop.Web;

/// <summary>Probes a server with a HEAD request, off the game's thread.</summary>
internal sealed class HttpProbe : IReachabilityProbe
{
    public Func<bool?> Send(string url, TimeSpan timeout)
    {
        var answer = WebAddress.Parse(url) is { } address ? Task.Run(() => AnswersOk(address, timeout)) : Task.FromResult(false);
        // A timeout or failed connection leaves the task cancelled or faulted; that reads as false
        // without touching Result, which would throw.
        return () => answer.IsCompleted ? answer.IsCompletedSuccessfully && answer.Result : null;
    }

    private static async Task<bool> AnswersOk(Uri address, TimeSpan timeout)
    {
        using var client = new HttpClient { Timeout = timeout };
        using var request = new HttpRequestMessage(HttpMethod.Head, address);
        using var response = await client.SendAsync(request);
        return response.StatusCode == System.Net.HttpStatusCode.OK;
    }
}
