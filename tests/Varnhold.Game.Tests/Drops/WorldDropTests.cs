/*
 * Runs three authored pieces in an empty level on a bare headless host, without booting the game:
 * the flying drop, its flash, burst and trail, and the material flicker of a resource chunk.
 * Events are written to a shared list to prove their order, and the host's clock is advanced by
 * small amounts to see effects begin and end.
 */
using Modules.GameResource;
using Varnhold.Content.Interface;
using Varnhold.Content.World.Drops;
using Varnhold.Data;

namespace Varnhold.Game.Tests.Drops;

/// <summary>The authored world drop, its collect effects and the resource flicker, each on its own in an empty level.</summary>
public sealed class WorldDropTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_drop_calls_back_on_arrival_before_it_starts_to_hide_and_before_it_is_announced()
    {
        var drop = WorldDrops.Template.Instantiate();
        // Both listeners are attached before the drop is sent off, so that the list shows the full
        // order.
        drop.displayer.OnHideStarted += () => _heard.Add("hide");
        drop.OnDespawn += arrived => _heard.Add(arrived == drop ? "despawn" : "another");
        var target = new Vector3(6f, 1f, 2f);

        drop.Drop(new Vector3(0f, 3f, 0f), target, ResourceType.Ore, Icons.Ore, () => _heard.Add("callback"));
        Assert.Equal(new Vector3(0f, 3f, 0f), drop.Transform.Position);
        Assert.Same(Icons.Ore, drop.iconImage.Sprite);
        // The run stops as soon as anything is heard, so hide and despawn must follow the callback
        // within the same step to be in the list.
        _host.RunUntil(() => _heard.Count > 0, timeoutSeconds: 3f);

        Assert.Equal(["callback", "hide", "despawn"], _heard);
        Assert.True(Vector3.Distance(target, drop.Transform.Position) < 1e-3f);
        _host.Run(0.5f);
        Assert.False(drop.iconImage.SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_collect_without_a_drop_still_flashes_and_bursts_and_a_drop_carries_one_trail_at_a_time()
    {
        var drop = WorldDrops.Template.Instantiate();
        var effects = drop.SceneObject.Require<CollectableDropEffects>();
        drop.Transform.Position = new Vector3(2f, 1f, 0f);

        effects.PlayOnCollect();
        _host.Run(0.05f);
        // The burst is looked for among the scene's roots, since it is not a child of the drop and
        // can outlast it.
        var bursts = World.ActiveScene.Roots.Where(root => root.Name == "Nova").ToList();
        Assert.Single(bursts);
        Assert.True(Vector3.Distance(effects.flicker.Transform.Position + effects.positionOffset, bursts[0].Transform.Position) < 1e-4f);
        Assert.True(effects.flicker.image.Alpha > 0.3f, $"the flash stands at {effects.flicker.image.Alpha}");

        // Played twice in a row, the trail must still be single: the second call may not add
        // another beside the first.
        effects.PlayDrop();
        effects.PlayDrop();
        _host.Step();
        Assert.Single(Trails(drop));
        effects.PlayOnCollect();
        _host.Run(2f);

        // Two seconds after the collect the trail and the burst are gone and the flash is fully
        // transparent again.
        Assert.Empty(Trails(drop));
        Assert.DoesNotContain(World.ActiveScene.Roots, root => root.Name == "Nova");
        Assert.Equal(0f, effects.flicker.image.Alpha);
    }

    [Fact]
    public void A_flick_puts_the_meshes_own_materials_back_a_tenth_of_a_second_later_but_not_on_a_mesh_switched_off_when_asked()
    {
        var chunk = ResourceChunk.Template.Instantiate();
        _host.Step();
        var (dark, lit) = (chunk.meshRenderers[0], chunk.meshRenderers[1]);
        // The original material is remembered before the flash replaces it on the chunk's meshes.
        var own = lit.Material;
        foreach (var mesh in chunk.meshRenderers)
            mesh.Material = ResourceChunk.Flash;

        // The first mesh is off only at the moment of the call. Switching it on right after shows
        // that being active is judged when the flick is asked for, not when the materials are put
        // back.
        dark.SceneObject.SetActive(false);
        chunk.PlayFlick();
        dark.SceneObject.SetActive(true);
        chunk.Flick(World.Add(new SceneObject("Stray")).Add(new MeshRenderer { Mesh = lit.Mesh, Material = ResourceChunk.Flash })).Forget();
        // 0.08 s is short of the tenth of a second and the further 0.04 s makes 0.12 s, so the
        // materials must come back between the two checks.
        _host.Run(0.08f);
        Assert.Same(ResourceChunk.Flash, lit.Material);
        _host.Run(0.04f);

        Assert.Same(own, lit.Material);
        Assert.Same(ResourceChunk.Flash, dark.Material);
        // The remaining meshes share one material with the lit one, so a single reference serves
        // to check them.
        Assert.All(chunk.meshRenderers.Skip(2), mesh => Assert.Same(own, mesh.Material));
    }

    /// <summary>
    /// Looks at direct children only, by name; Require insists that each one found carries a
    /// particle effect.
    /// </summary>
    private static List<ParticleEffect> Trails(GameResourceWorldDrop drop) =>
        [.. drop.Transform.Children.Select(child => child.SceneObject).Where(child => child.Name == "Trail").Select(child => child.Require<ParticleEffect>())];
}
