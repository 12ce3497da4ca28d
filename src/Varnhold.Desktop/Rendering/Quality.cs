using Varnhold.Desktop.Rendering.Meshes;

namespace Varnhold.Desktop.Rendering;

/// <summary>What a quality level buys.</summary>
/// <param name="ShadowMapSize">Texels along each side of the shadow map; 0 for none, and then only moving things get a spot.</param>
/// <param name="SoftShadows">The filter that a soft sun gets.</param>
/// <param name="MoversCastShadows">Whether moving things are drawn into the shadow map; otherwise they get a dark spot.</param>
/// <param name="BloomDivisor">How many times smaller than the picture the glow is blurred; 0 for no glow.</param>
/// <param name="Samples">Samples per pixel along edges; 1 for none.</param>
internal sealed record Quality(int ShadowMapSize, MeshFeatures SoftShadows, bool MoversCastShadows, int BloomDivisor, int Samples)
{
    /// <summary>
    /// Low, medium and high. Low has no shadow map, so a pixel of the world is no more than the light of its
    /// corners, and no glow, so the picture reaches the window in one pass.
    /// </summary>
    public static Quality[] Levels(bool software) =>
    [
        new(0, MeshFeatures.None, MoversCastShadows: false, BloomDivisor: 0, Samples: 1),
        new(1024, MeshFeatures.None, MoversCastShadows: !software, BloomDivisor: 6, Samples: software ? 1 : 2),
        software
            ? new(1280, MeshFeatures.Soft, MoversCastShadows: true, BloomDivisor: 5, Samples: 1)
            : new(2048, MeshFeatures.Softest, MoversCastShadows: true, BloomDivisor: 4, Samples: 4),
    ];
}
