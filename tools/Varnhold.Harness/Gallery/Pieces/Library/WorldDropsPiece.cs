/*
 * Sends one pooled drop for each resource type from the yard to the hero's pack and photographs
 * the flight and the burst. The drops are launched in one loop without a wait, so the shots at
 * about 0.25, 0.65, 1.12 and 1.24 seconds catch them together.
 */
using Kavrel.UI;
using Modules.GameResource;
using Pooling;
using Varnhold.Content.Library;
using Varnhold.Data;

namespace Varnhold.Harness.Gallery.Pieces.Library;

/// <summary>
/// Each resource's world drop, taken from the level's pool service, flies from a spot in the yard to the hero's pack
/// with its trail behind it; on arrival it flashes and bursts.
/// </summary>
internal sealed class WorldDropsPiece : GalleryPiece
{
    /// <summary>
    /// Offsets from the ground's position, matched to the resource types by index; a type without
    /// an entry here would throw.
    /// </summary>
    private static readonly Vector3[] s_origins = [new(-1.6f, 1f, 9f), new(0.8f, 1f, 8.5f), new(3f, 1f, 7.2f), new(4.4f, 1f, 5f)];

    public override string Name => "world-drops";

    public override IEnumerable<GalleryStep> Play(GalleryStage stage)
    {
        World.Find<TutorialController>()?.HideTutorial();
        var pools = stage.Resolve<IPoolService>();
        var template = ResourceLibrary.Provider.GameResourceWorldDropTemplate!;
        // Worked out once, so the drops head for this point even if the hero moves.
        var pack = stage.Hero.Transform.Position + new Vector3(0f, 1.6f, -0.4f);
        List<GameResourceWorldDrop> drops = [];

        var types = Enum.GetValues<ResourceType>();
        for (int i = 0; i < types.Length; i++)
        {
            var drop = pools.Spawn(template, stage.Ground.Transform.Position + s_origins[i], Quaternion.Identity, null)
                ?? throw new InvalidOperationException("The level's pool gave no world drop.");
            var effects = drop.SceneObject.Require<CollectableDropEffects>();
            // The effects' collect method goes along as a callback, which ties the burst to the
            // drop's arrival.
            drop.Drop(drop.Transform.Position, pack, types[i], ResourceLibrary.Assets.GetResourceOfType(types[i])!.WhiteIconSprite, effects.PlayOnCollect);
            effects.PlayDrop();
            drops.Add(drop);
        }

        yield return Wait(0.25f);
        yield return Shot("shown");
        yield return Wait(0.4f);
        yield return Shot("flying");
        yield return Wait(0.47f);
        yield return Shot("collected");
        yield return Wait(0.12f);
        yield return Shot("burst");
        yield return Wait(1.5f);

        // Pooled drops are handed back, not destroyed, and only after 1.5 seconds more for the
        // burst to play out.
        foreach (var drop in drops)
            pools.Despawn(drop, 0f);
    }
}
