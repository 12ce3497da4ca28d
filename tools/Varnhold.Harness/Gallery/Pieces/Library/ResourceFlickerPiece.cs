using Kavrel.UI;
using Varnhold.Content.World.Drops;

namespace Varnhold.Harness.Gallery.Pieces.Library;

/// <summary>A lump of ore beside the hero is lit up by a hit, and its flicker puts its own look back a tenth of a second later.</summary>
internal sealed class ResourceFlickerPiece : GalleryPiece
{
    public override string Name => "resource-flicker";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        World.Find<TutorialController>()?.HideTutorial();
        var chunk = stage.Add(ResourceChunk.Template);
        chunk.Transform.LocalPosition = new Vector3(2.7f, 0f, 3.4f);
        chunk.Transform.LocalScale = new Vector3(1.6f);
        yield return Wait(0.1f);
        yield return Shot("resting");

        foreach (var mesh in chunk.meshRenderers)
            mesh.Material = ResourceChunk.Flash;
        chunk.PlayFlick();
        yield return Wait(0.05f);
        yield return Shot("hit");
        yield return Wait(0.1f);
        yield return Shot("restored");
    }
}
