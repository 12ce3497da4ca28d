using System.Runtime.InteropServices;

namespace Varnhold.Engine.Widgets;

/// <summary>Everything besides the text itself that decides where its marks go.</summary>
internal readonly record struct TextSettings(Vector2 Room, float FontSize, bool Wraps, bool Shrinks, bool ReadsTags);

/// <summary>Breaks a text into lines and finds the size at which it fits.</summary>
internal sealed class TextLayout
{
    /// <summary>The side of an inline picture, in ems.</summary>
    public const float SpriteSize = 1.2f;

    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.95f;
    private const float SmallestShare = 0.2f;

    private readonly List<TextMark> _marks = [];
    private readonly List<float> _lineWidths = [];

    public ReadOnlySpan<TextMark> Marks => CollectionsMarshal.AsSpan(_marks);

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    /// <summary>Where an inline picture goes: level with the middle of the capitals.</summary>
    public static Rect SpriteArea(Vector2 pen, float fontSize) =>
        new(pen.X, pen.Y + (Typeface.Bold.CapHeight - SpriteSize) / 2f * fontSize, SpriteSize * fontSize, SpriteSize * fontSize);

    public void Arrange(ReadOnlySpan<char> text, TextSettings settings)
    {
        RichText.Read(text, settings.ReadsTags, _marks);
        FontSize = settings.FontSize;
        var room = settings.Room;
        bool wraps = settings.Wraps && room.X > 0f;
        BreakLines(wraps ? room.X / FontSize : float.MaxValue);
        if (!settings.Shrinks || room.X <= 0f)
            return;

        if (!wraps && Size.X > room.X)
        {
            FontSize *= room.X / Size.X;
            BreakLines(float.MaxValue);
        }

        while (wraps && _lineWidths.Count > 1 && Size.Y > room.Y && FontSize > settings.FontSize * SmallestShare)
        {
            FontSize *= ShrinkStep;
            BreakLines(room.X / FontSize);
        }
    }

    /// <summary>The left end of a mark's baseline. Capitals are centred in their line.</summary>
    public Vector2 PenOf(in TextMark mark, Rect area, Alignment alignment)
    {
        var shares = alignment.Shares();
        float left = area.X + (area.Width - _lineWidths[mark.Line] * FontSize) * shares.X;
        float top = area.Max.Y - (area.Height - Size.Y) * shares.Y;
        float baseline = (mark.Line + 0.5f) * LineHeight + Typeface.Bold.CapHeight / 2f;
        return new Vector2(left + mark.X * FontSize, top - baseline * FontSize);
    }

    private void BreakLines(float limit)
    {
        var marks = CollectionsMarshal.AsSpan(_marks);
        _lineWidths.Clear();
        float widest = 0f;
        for (int start = 0; start < marks.Length;)
        {
            var line = marks.Slice(start, LineLength(marks[start..], limit));
            float x = 0f, width = 0f;
            foreach (ref var mark in line)
            {
                (mark.X, mark.Line) = (x, _lineWidths.Count);
                x += mark.Advance;
                if (mark.Character != ' ')
                    width = x;
            }

            _lineWidths.Add(width);
            widest = MathF.Max(widest, width);
            start += line.Length;
        }

        Size = new Vector2(widest, _lineWidths.Count * LineHeight) * FontSize;
    }

    /// <summary>How many marks go on the next line: whole words, or as much as fits of a word that is too long.</summary>
    private static int LineLength(ReadOnlySpan<TextMark> marks, float limit)
    {
        float x = 0f;
        int afterSpace = 0;
        for (int i = 0; i < marks.Length; i++)
        {
            x += marks[i].Advance;
            if (marks[i].Character == '\n')
                return i + 1;
            if (marks[i].Character == ' ')
                afterSpace = i + 1;
            else if (x > limit + 1e-3f && i > 0)
                return afterSpace > 0 ? afterSpace : i;
        }

        return marks.Length;
    }
}
