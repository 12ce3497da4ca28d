using System.Collections.Concurrent;
using System.Globalization;
using System.Text;

namespace Varnhold.Engine.Widgets;

/// <summary>Text, with <c>&lt;color=#RRGGBB&gt;</c> spans and <c>&lt;sprite=N&gt;</c> pictures.</summary>
public sealed class Label : Graphic
{
    private const int LongestFormatted = 512;
    private const float ShadowDrop = 0.07f;

    private static readonly ConcurrentDictionary<string, CompositeFormat> s_formats = new();

    private readonly TextLayout _layout = new();
    private char[] _characters = [];
    private int _length;
    private string? _text = "";
    private TextSettings? _laidOutFor;

    public string Text
    {
        get => _text ??= new string(_characters, 0, _length);
        set
        {
            SetText(value);
            _text = value ?? "";
        }
    }

    /// <summary>The height of an em, in the rectangle's units.</summary>
    public float FontSize { get; set; } = 48f;

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>The colour of the outline and of the shadow below it; clear for neither.</summary>
    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>In ems, up to <see cref="Typeface.WidestOutline"/>.</summary>
    public float OutlineWidth { get; set; } = 0.09f;

    public bool HasShadow { get; set; } = true;

    /// <summary>Breaks lines at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Makes text smaller that would be wider than the rectangle or, when it wraps, taller.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Has a <see cref="StackLayout"/> give the label as much room along the stack as its text needs.</summary>
    public bool SizesToText { get; set; }

    /// <summary>Off, tags are shown as they are written.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The pictures that sprite tags refer to.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>The room that the text takes as it is drawn.</summary>
    public Vector2 TextSize => Layout.Size;

    private TextLayout Layout
    {
        get
        {
            var settings = new TextSettings(RectTransform.Rect.Size, FontSize, Wraps, ShrinksToFit && !SizesToText, ReadsTags);
            if (settings != _laidOutFor)
                _layout.Arrange(_characters.AsSpan(0, _length), settings);
            _laidOutFor = settings;
            return _layout;
        }
    }

    /// <summary>Sets the text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(_characters.AsSpan(0, _length)))
            return;

        if (_characters.Length < text.Length)
            _characters = new char[text.Length + 16];
        text.CopyTo(_characters);
        (_length, _text, _laidOutFor) = (text.Length, null, null);
    }

    /// <summary>Sets the text from a composite format, in the current culture, without allocating.</summary>
    public void SetFormatted<T0>(string format, T0 first)
    {
        Span<char> buffer = stackalloc char[LongestFormatted];
        if (buffer.TryWrite(CultureInfo.CurrentCulture, Parsed(format), out int written, first))
            SetText(buffer[..written]);
        else
            Text = string.Format(CultureInfo.CurrentCulture, format, first);
    }

    /// <inheritdoc cref="SetFormatted{T0}"/>
    public void SetFormatted<T0, T1>(string format, T0 first, T1 second)
    {
        Span<char> buffer = stackalloc char[LongestFormatted];
        if (buffer.TryWrite(CultureInfo.CurrentCulture, Parsed(format), out int written, first, second))
            SetText(buffer[..written]);
        else
            Text = string.Format(CultureInfo.CurrentCulture, format, first, second);
    }

    internal override void Paint(WidgetPainter painter)
    {
        var layout = Layout;
        float size = layout.FontSize;
        if (OutlineColor.A > 0f)
        {
            // All outlines go under all letters, or each would cut into its neighbour.
            var outline = OutlineColor with { A = OutlineColor.A * Color.A };
            float width = MathF.Min(OutlineWidth, Typeface.WidestOutline);
            foreach (ref readonly var mark in layout.Marks)
            {
                if (mark.IsLetter)
                    painter.Letter(mark.Character, Pen(mark), size, outline, width, HasShadow ? ShadowDrop : 0f);
            }
        }

        foreach (ref readonly var mark in layout.Marks)
        {
            if (mark.IsLetter)
                painter.Letter(mark.Character, Pen(mark), size, mark.Color is { } own ? own with { A = own.A * Color.A } : Color);
            else if (mark.SpriteIndex is int index && index < Sprites.Count)
                painter.Picture(Sprites[index], TextLayout.SpriteArea(Pen(mark), size), Color.White with { A = Color.A });
        }

        Vector2 Pen(in TextMark mark) => layout.PenOf(mark, RectTransform.Rect, Alignment);
    }

    private static CompositeFormat Parsed(string format) => s_formats.GetOrAdd(format, CompositeFormat.Parse);
}
