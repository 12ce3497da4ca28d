namespace Varnhold.Content.Characters;

/// <summary>Short names that keep a model's or a clip's numbers readable.</summary>
internal static class Shorthand
{
    public static Color Ink => Hex(0x1B1F3A);

    public static Color Ivory => Hex(0xFFF6E0);

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Color Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>A sine that runs a number of times over a clip, shifted by a share of its own cycle.</summary>
    public static float Wave(float phase, float cycles = 1f, float shift = 0f) => float.SinPi(2f * (phase * cycles + shift));

    /// <summary>Scale factors that stretch upwards, or squash below 0, and keep the volume.</summary>
    public static Vector3 Stretch(float amount) => new(1f - amount / 2f, 1f + amount, 1f - amount / 2f);
}
