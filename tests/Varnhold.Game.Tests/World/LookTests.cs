using KavrelTemplates.Ostrelin.PlayerController;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Loot;

/// <summary>The shared objects material of a level's look, for objects that start after the look was applied.</summary>
public sealed class LookTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private static VisualSettingChanger Changer => World.Find<VisualSettingChanger>()!;

    [Fact]
    public void A_receiver_that_starts_late_takes_its_looks_material_and_keeps_its_own_under_a_look_without_one()
    {
        var shared = new Material("Shared");
        LoadWithLooksMaterial(shared);
        Assert.Same(shared, Receiver(new Material("Own")).Material);

        LoadWithLooksMaterial(null);
        var own = new Material("Own");
        Assert.Same(own, Receiver(own).Material);
        Assert.Empty(_stage.Host.TakeErrors());
    }

    /// <summary>Gives every look the material, or takes it away, and loads the level again so that its look applies.</summary>
    private void LoadWithLooksMaterial(Material? material)
    {
        foreach (var look in Changer.levelsVisualSettings)
            look.objectsMaterial = material;
        World.PersistentScene.Container.Resolve<GameProgressController>().ToCurrentLevel();
        _stage.Host.RunUntil(() => _stage.Curtain.Shown, timeoutSeconds: 5f);
        _stage.WaitForLevel();
    }

    /// <summary>An object with its own material and a receiver, added to the level that is already running.</summary>
    private MeshRenderer Receiver(Material own)
    {
        var item = World.Find<Player>()!.Transform.Parent!.SceneObject.AddChild("Crate");
        var renderer = item.Add(new MeshRenderer { Mesh = World.Find<MeshRenderer>()!.Mesh, Material = own });
        item.Add(new RecieveMaterialFromVisualSettings());
        _stage.Host.Step();
        return renderer;
    }
}
