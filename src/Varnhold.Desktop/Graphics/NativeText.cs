using System.Text;

namespace Varnhold.Desktop.Graphics;

internal static class NativeText
{
    /// <summary>The text as zero-terminated UTF-8.</summary>
    public static byte[] From(string text) => Encoding.UTF8.GetBytes(text + '\0');
}
