/*
 * Splits a label's text into one mark per character or picture, carrying the current colour from
 * tag to tag; line breaking later fills in the positions.
 */
using System.Globalization;

namespace Varnhold.Engine.Widgets;

/// <summary>Turns text into marks. Anything in angle brackets that is no known tag stays text.</summary>
internal static class RichText
{
    public static void Read(ReadOnlySpan<char> text, bool readsTags, List<TextMark> marks)
    {
        marks.Clear();
        Color? color = null;
        for (int i = 0; i < text.Length; i++)
        {
            // For "<sprite=3>" length is 9: the tag is the 8 characters between the brackets, and
            // skipping 9 lands on '>', which the loop then steps past.
            int length = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryApply(text.Slice(i + 1, length - 1), ref color, marks))
                i += length;
            else
                marks.Add(new TextMark(text[i], null, color, Typeface.Bold.AdvanceOf(text[i])));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref Color? color, List<TextMark> marks)
    {
        const string ColorTag = "color=#", SpriteTag = "sprite=";
        var invariant = CultureInfo.InvariantCulture;

        if (tag is "/color")
        {
            // Spans do not nest: closing an inner one drops the outer colour too.
            color = null;
            return true;
        }

        if (tag.StartsWith(ColorTag) && tag[ColorTag.Length..] is { Length: 6 or 8 } digits
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, invariant, out uint value))
        {
            // With eight digits the last two are alpha: FF000080 gives FF0000 at 128/255.
            color = digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 0xFF) / 255f);
            return true;
        }

        // NumberStyles.None refuses signs and spaces, so an index is never negative.
        if (tag.StartsWith(SpriteTag) && int.TryParse(tag[SpriteTag.Length..], NumberStyles.None, invariant, out int index))
        {
            marks.Add(new TextMark('\0', index, null, TextLayout.SpriteSize));
            return true;
        }

        return false;
    }
}
