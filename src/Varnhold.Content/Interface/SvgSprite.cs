namespace Varnhold.Content.Interface;

/// <summary>Makes sprites of the drawings in the Svg folder, which are embedded in this assembly.</summary>
internal static class SvgSprite
{
    public static Sprite Embedded(string name, float width, float height, float border = 0f) =>
        new(name, new Vector2(width, height), () => Read(name), border);

    private static string Read(string name)
    {
        using var stream = typeof(SvgSprite).Assembly.GetManifestResourceStream($"Svg/{name}.svg")
            ?? throw new FileNotFoundException($"There is no drawing named {name}.svg.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
