using SaveLoadSystem;
using Varnhold.Characters;
using Varnhold.Game.Tests.Levels;
using Varnhold.Interactable;
using Varnhold.UI;

namespace Varnhold.Game.Tests.Lab;

/// <summary>The booted game with the handles that the lab's tests reach for.</summary>
internal sealed class LabStage : IDisposable
{
    public LabStage(string? dataFolder = null, ManualClock? clock = null) => Game = new GameStage(dataFolder, clock);

    public GameStage Game { get; }

    public HeadlessHost Host => Game.Host;

    public Interactable.Lab Lab => World.Find<Interactable.Lab>()!;

    public LabUI Panel => Game.Menu.LabUI;

    public static GameProgressController Progress => World.PersistentScene.Container.Resolve<GameProgressController>();

    public static GameResourcesController Totals => World.PersistentScene.Container.Resolve<GameResourcesController>();

    public static SaveData Saves => World.PersistentScene.Container.Resolve<ISaveLoadSystem>().Data;

    public static CoinsAnimator Coins => World.Find<CoinsAnimator>()!;

    /// <summary>Moves the saved start time back and has the lab work its stock out again, as an income upgrade does.</summary>
    public void StartedAgo(double seconds)
    {
        Progress.UpdateLabStartTime(Interactable.Lab.GetCurrentSec() - seconds);
        Lab.OnUpgradeChanged(StatType.IncomeSpeed);
    }

    /// <summary>Reloads the level, so that a new lab starts from what is saved.</summary>
    public void Reload()
    {
        Progress.ToCurrentLevel();
        Host.RunUntil(() => Game.Curtain.Shown, timeoutSeconds: 5f);
        Game.WaitForLevel();
    }

    /// <summary>Walks east from the cargo point until the hero stands by the lab.</summary>
    public void WalkToLab()
    {
        Game.Stick(Vector2.UnitX);
        Host.RunUntil(() => Game.Hero.Transform.Position.X > 7f, timeoutSeconds: 5f);
        Game.LetGo();
        Host.Run(0.5f);
    }

    public void WalkHome()
    {
        Game.Stick(-Vector2.UnitX);
        Host.RunUntil(() => Game.Hero.Transform.Position.X < 0f, timeoutSeconds: 5f);
        Game.LetGo();
        Host.Run(0.5f);
    }

    public UpgradeSlot Row(StatType stat) => Panel.slots.Single(slot => slot.Stat == stat);

    public void Dispose() => Game.Dispose();
}
