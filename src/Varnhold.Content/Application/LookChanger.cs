using Kavrel.DeveloperUtilities;
using Varnhold.Content.World;

namespace Varnhold.Content.Application;

/// <summary>
/// The sun, the water and the post-processing, which every level shares, and the changer that tints them. The sun and the
/// post-processing offer their switches to the performance tester.
/// </summary>
internal static class LookChanger
{
    public static SceneObject Build()
    {
        var root = new SceneObject("Look");
        var sun = root.AddChild(Sun.Build()).Require<Light>();
        sun.SceneObject.Add(new PerfomanceDirectionalLight { _directionalLight = sun });
        var water = root.AddChild(Water.Build()).GetInChildren<MeshRenderer>();
        var post = root.AddChild(Post.Build()).Require<PostVolume>();
        post.SceneObject.Add(new PerfomancePPVolume { _volume = post });

        var changer = root.Add(new VisualSettingChanger
        {
            directionalLight = sun,
            waterMeshRenderer = water,
            levelsVisualSettings = [.. LevelLooks.All.Select(ToSettings)],
        });
        root.Add(new VisualSettingsInstaller { visualSettingChanger = changer });
        return root;
    }

    private static LevelVisualSettings ToSettings(LookData look) => new()
    {
        skyboxMaterial = look.Sky,
        shadowColor = look.ShadowColor,
        lightColor = look.SunColor,
        lightIntensity = look.SunIntensity,
        enableFog = look.FogEnabled,
        fogColor = look.FogColor,
        fogDensity = look.FogDensity,
        fogStartDistance = look.FogStartDistance,
        fogEndDistance = look.FogEndDistance,
        waterMaterial = look.Water,
    };
}
