namespace Varnhold.Content.World;

/// <summary>The one sun, high and from behind the camera's left, so that fronts are lit and shadows fall away and to the right.</summary>
internal static class Sun
{
    private static readonly Vector3 s_shining = new(0.5f, -0.78f, 0.42f);

    /// <summary>A dormant object; the level's look sets its colour and intensity.</summary>
    public static SceneObject Build()
    {
        var sun = new SceneObject("Sun");
        sun.Transform.LocalRotation = Quaternion.Looking(s_shining);
        sun.Add(new Light { Color = LevelLooks.Meadow.SunColor, Intensity = LevelLooks.Meadow.SunIntensity, Shadows = ShadowMode.Soft });
        return sun;
    }
}
