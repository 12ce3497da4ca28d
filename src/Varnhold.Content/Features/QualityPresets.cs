using Kavrel.Perfomance;

namespace Varnhold.Content.Features;

/// <summary>The three graphics presets, and when the game steps down from one to the next.</summary>
internal static class QualityPresets
{
    public static AdaptivePerformanceController Build() => new SceneObject("Adaptive Quality").Add(new AdaptivePerformanceController
    {
        targetFPS = 60,

        // A step down is for good, so the first window is long enough for the hitches of a launch not to decide it.
        checkFPSPause = [10, 10, 20, 30],
        highQualityPreset = new() { qualityLevel = 2, screenResolutionPercent = 1f },
        mediumQualityPreset = new() { qualityLevel = 1, screenResolutionPercent = 0.85f },
        lowQualityPreset = new() { qualityLevel = 0, screenResolutionPercent = 0.7f },
    });
}
