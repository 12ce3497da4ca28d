using Modules.GameResource;
using SaveLoadSystem;
using Varnhold.Characters;
using Varnhold.Content.Interface;
using Varnhold.Data;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Loot;

/// <summary>The first level, with scripted drops for the backpack in place of kills, and the totals it banks into.</summary>
internal sealed class LootStage : IDisposable
{
    public LootStage(string? dataFolder = null)
    {
        Game = new GameStage(dataFolder);
        Totals = World.PersistentScene.Container.Resolve<GameResourcesController>();
        Saves = World.PersistentScene.Container.Resolve<ISaveLoadSystem>();
        Totals.OnResourceAdded += (type, count) => PickedUp.Add($"{type} {count}");
        Totals.OnResourcesChanged += () => Changes++;
    }

    public GameStage Game { get; }

    public HeadlessHost Host => Game.Host;

    public GameResourcesController Totals { get; }

    public ISaveLoadSystem Saves { get; }

    public BackPackController Pack => BackPackController.Instance;

    public CoinsAnimator Coins => CoinsAnimator.Instance;

    /// <summary>What the backpack reported as picked up, as "type amount".</summary>
    public List<string> PickedUp { get; } = [];

    /// <summary>How many times a total was set.</summary>
    public int Changes { get; set; }

    public Vector3 KillPoint => Game.Hero.Transform.Position + new Vector3(0f, 0f, 5f);

    public static DropInfo Drop(int experience, int dna = 0, int ore = 0, int artifacts = 0)
    {
        var drop = new DropInfo { Experience = experience };
        foreach (var (type, amount, icon) in new[] { (ResourceType.DNA, dna, Icons.Dna), (ResourceType.Ore, ore, Icons.Ore), (ResourceType.Artifact, artifacts, Icons.Artifact) })
        {
            if (amount > 0)
                drop.Resources.Add(new ResourceInfo { Amount = amount, Data = new ResourceData(icon, type) });
        }

        return drop;
    }

    public void Kill(DropInfo drop) => Pack.TryAddResourcesToBackPack(drop, KillPoint);

    /// <summary>Takes the hero out of the cargo point and puts him back, which its trigger takes for an entry.</summary>
    public void Deliver()
    {
        var hero = Game.Hero;
        hero.ChangePosition(new Vector3(0f, 0f, 9f), hero.Transform.Rotation);
        Host.Step(2);
        hero.ChangePosition(Vector3.Zero, hero.Transform.Rotation);
        Host.Step();
    }

    public int CarriedIcons => Pack.resourcesGrid.Children.Count(child => child.SceneObject.ActiveSelf);

    public string Carried(ResourceType type) =>
        Pack.Resources.FirstOrDefault(entry => entry.Key.Data.Type == type) is { Key: { } info, Value: var icon }
            ? $"{info.Amount} {(icon.ActiveSelf ? icon.GetInChildren<Label>()!.Text : "hidden")}"
            : "none";

    public List<GameResourceDropUi> FlyingIcons() => [.. World.FindAll<GameResourceDropUi>().Where(icon => icon.SceneObject.ActiveInHierarchy)];

    public void Dispose() => Game.Dispose();
}
