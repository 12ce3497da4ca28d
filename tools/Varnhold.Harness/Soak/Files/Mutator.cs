/*
 * Copies the input and applies a random run of small damages to the copy, so the caller's array
 * stays intact and an equally seeded Random repeats the same result.
 */
using System.Text;

namespace Varnhold.Harness.Soak.Files;

/// <summary>Damages a file's bytes as disks, crashes and meddling do: cut short, bits flipped, numbers replaced, bytes lost or added.</summary>
internal static class Mutator
{
    private static readonly int[] s_extremes = [int.MinValue, int.MaxValue, -1, 0, 1 << 30, -(1 << 30), 7];

    public static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = new List<byte>(original);
        // Half the calls make one or two changes, the others one to eight.
        int changes = 1 + random.Next(random.Next(2) == 0 ? 2 : 8);
        for (int i = 0; i < changes && bytes.Count > 0; i++)
        {
            int at = random.Next(bytes.Count);
            switch (random.Next(7))
            {
                case 0:
                    // Keeps 0 to Count - 1 bytes, so it always shortens, and ends the run with
                    // earlier changes kept.
                    return [.. bytes.Take(random.Next(bytes.Count))];
                case 1:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
                case 2:
                    bytes[at] = (byte)random.Next(256);
                    break;
                case 3:
                    var number = BitConverter.GetBytes(s_extremes[random.Next(s_extremes.Length)]);
                    // Near the end only the bytes that fit are overwritten; the length stays.
                    for (int b = 0; b < number.Length && at + b < bytes.Count; b++)
                        bytes[at + b] = number[b];
                    break;
                case 4:
                    // This can empty the list, which the loop's condition then catches before
                    // Next(0) would pick an index.
                    bytes.RemoveRange(at, Math.Min(bytes.Count - at, 1 + random.Next(16)));
                    break;
                case 5:
                    bytes.InsertRange(at, Enumerable.Range(0, 1 + random.Next(16)).Select(_ => (byte)random.Next(256)));
                    break;
                default:
                    // In text, a number in place of a number: the kind of change a hand makes.
                    var text = Encoding.UTF8.GetString([.. bytes]);
                    // The index counts bytes but the text may have fewer characters, hence the
                    // remainder.
                    int digit = text.IndexOfAny("0123456789".ToCharArray(), at % Math.Max(1, text.Length));
                    if (digit < 0)
                        break;
                    string replacement = s_extremes[random.Next(s_extremes.Length)].ToString(System.Globalization.CultureInfo.InvariantCulture);
                    // Only one digit is replaced: 500 struck at its 5 by -1 becomes -100. Invalid
                    // UTF-8 comes back as replacement characters, so binary data changes elsewhere
                    // too.
                    bytes = [.. Encoding.UTF8.GetBytes(text[..digit] + replacement + text[(digit + 1)..])];
                    break;
            }
        }

        return [.. bytes];
    }
}
