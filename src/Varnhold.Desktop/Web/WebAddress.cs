namespace Varnhold.Desktop.Web;

/// <summary>The one test for what the game may open or ask: an absolute http or https address.</summary>
internal static class WebAddress
{
    public static Uri? Parse(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
