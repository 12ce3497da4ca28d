using System.Reflection;
using SaveLoadSystem;
using Varnhold.Characters;
using Varnhold.Content;
using Varnhold.Content.Quests;
using Varnhold.Interactable;

namespace Varnhold.Game.Tests.Questing;

/// <summary>
/// The authored game in a data folder, booted into level 1, with its quest list in place of the shipped one when a
/// test gives one. The givers stay where level 1 puts them, offering the quests with their IDs.
/// </summary>
internal sealed class QuestStage : IDisposable
{
    public QuestStage(string dataFolder, string? questsJson = null)
    {
        var game = GameContent.Create();
        if (questsJson is not null)
            game = game with { Assets = new Dictionary<string, Func<object>>(game.Assets) { [QuestsListScriptable.ResourcePath] = () => QuestTable.Read(questsJson) } };
        Host = new HeadlessHost(game, dataFolder);
        WaitForLevel();
    }

    public HeadlessHost Host { get; }

    public static QuestController Service => Resolve<QuestController>();

    public static ISaveLoadSystem Saves => Resolve<ISaveLoadSystem>();

    public static GameResourcesController Totals => Resolve<GameResourcesController>();

    public static GameProgressController Progress => Resolve<GameProgressController>();

    public static MenuUI Menu => World.Find<MenuUI>()!;

    public static SaveData OnDisk(string folder) => SaveReader.ReadGame(File.ReadAllBytes(Path.Combine(folder, "GameSave.dat")));

    public static QuestNPC Giver(int id) => World.FindAll<QuestNPC>().Single(giver => giver.ID == id);

    public static Quest Record(int id) => Saves.Data.Quests.Collection.Single(record => record.ID == id);

    /// <summary>Counts a kill as the range detector announces one.</summary>
    public static void Kill()
    {
        var handlers = (Action?)typeof(PlayerRangeDetector).GetField(nameof(PlayerRangeDetector.OnKill), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(PlayerRangeDetector.Instance);
        handlers?.Invoke();
    }

    public void WaitForLevel() =>
        Host.RunUntil(() => World.ActiveScene.Name == "Level 1" && World.Find<QuestNPC>() is not null && !World.Find<Kavrel.SceneFader.SceneFaderController>()!.Shown, timeoutSeconds: 15f);

    /// <summary>Loads the level again, as the restart after a fall does.</summary>
    public void ReloadLevel()
    {
        Progress.ToCurrentLevel();
        Host.Run(0.5f);
        WaitForLevel();
        Host.Run(0.2f);
    }

    /// <summary>Puts the hero beside a giver, so that its button comes, and presses it.</summary>
    public void Press(int id)
    {
        var giver = Giver(id);
        var hero = World.Find<KavrelTemplates.Ostrelin.PlayerController.Player>()!;
        hero.ChangePosition(giver.Transform.Position + new Vector3(0f, 0f, -1.5f), hero.Transform.Rotation);
        Host.Run(0.5f);
        Click(giver.button);
    }

    /// <summary>Presses and releases at the centre of a widget, as a finger would.</summary>
    public void Click(Component widget) => Host.Click(widget);

    public void Dispose() => Host.Dispose();

    private static T Resolve<T>()
        where T : class => World.PersistentScene.Container.Resolve<T>();
}
