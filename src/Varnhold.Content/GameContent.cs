using Varnhold.Content.Application;
using Varnhold.Content.Characters;
using Varnhold.Content.Features;
using Varnhold.Content.Levels;
using Varnhold.Content.Quests;
using Varnhold.Content.World;

namespace Varnhold.Content;

/// <summary>The game as authored: what the window and the headless host boot.</summary>
public static class GameContent
{
    /// <summary>The figures are made once, on other cores, from the moment the game is first made.</summary>
    private static readonly Lazy<Task> s_figures = new(() => Task.Run(() =>
    {
        HeroModel.Prepare();
        EnemyModels.Prepare();
    }));

    /// <summary>Also starts making the land and the figures on other cores, so that they are ready when level 1 opens.</summary>
    public static GameDefinition Create()
    {
        Landscape.Prepare();
        _ = s_figures.Value;
        return Define();
    }

    private static GameDefinition Define() => new()
    {
        Version = typeof(GameContent).Assembly.GetName().Version!.ToString(3),
        BundleId = "com.kavrel.varnhold",
        BuildPersistent = ApplicationRoot.Build,
        BeforeFirstScene = [Kavrel.Helpers.SafeArea.Refresh],
        Scenes = [new("Boot", BootScene.Build), new("Level 1", LevelOne.Build), new("Level 2", LevelTwo.Build)],
        AfterFirstScene = PlatformFeatures.AfterFirstScene,
        Assets = new Dictionary<string, Func<object>>(PlatformFeatures.Assets) { [QuestsListScriptable.ResourcePath] = QuestTable.Load },
    };
}
