// Textures and debug lines.
internal static partial class Extensions
{
    /// <summary>
    /// Every debug line shares this one unlit material, so drawing in each frame allocates no new
    /// one.
    /// </summary>
    private static readonly Material s_debugLine = new("Debug Line", Shading.Unlit);

    public static Texture CreateReadableTexture(this Sprite sprite) => Application.Ports.Rasterise(sprite);

    public static Texture MyResize(this Texture texture, int width, int height)
    {
        // Pixels run row by row: index i is column i % width of row i / width. The added half
        // samples the middle of each target pixel, so with width 4 the first column reads at 0.5 /
        // 4 = 0.125.
        var pixels = new Color[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = texture.Sample((i % width + 0.5f) / width, (i / width + 0.5f) / height);
        return new Texture(width, height, pixels);
    }

    /// <summary>Shows a line in the world until the next frame.</summary>
    public static void DrawLine(Vector3 from, Vector3 to, float width)
    {
        if (Camera.Main is null)
        {
            Log.Error("Camera.current is null");
            return;
        }

        var line = new SceneObject("Debug Line", new Transform { LocalPosition = from });
        // The end is a child of the object placed at the start, so it takes the offset to - from
        // and not the world position.
        var beam = line.Add(new BeamRenderer { End = line.AddChild("End", to - from).Transform, Width = width, Material = s_debugLine });
        World.Add(line);
        beam.DoAfterNextFrame(() => line.Destroy());
    }
}
