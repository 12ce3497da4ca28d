namespace Varnhold.Engine.Widgets;

/// <summary>One character or inline picture of a text; lengths are ems.</summary>
internal record struct TextMark(char Character, int? SpriteIndex, Color? Color, float Advance)
{
    public float X { get; set; }

    public int Line { get; set; }

    public readonly bool IsLetter => Character > ' ';
}
