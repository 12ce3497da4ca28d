using Kavrel.Perfomance;
using SaveLoadSystem;
using Varnhold.Characters;
using Varnhold.Content.World.Doors;
using Varnhold.Harness.Driving;
using Varnhold.UI;

namespace Varnhold.Harness.Bench;

/// <summary>
/// A data folder whose player has opened every door of level 1 and bought every upgrade of the hero, made by playing
/// the game headless and asking its own stores for the level and the upgrades. Quality stays where it is put.
/// </summary>
internal static class PreparedSave
{
    private static readonly StatType[] s_heroStats =
        [StatType.Health, StatType.Armor, StatType.Damage, StatType.Range, StatType.Capacity, StatType.Speed, StatType.Lasers];

    /// <exception cref="GameFailedException">The game logged an error.</exception>
    public static void Write(GameDefinition game, string folder, TextWriter errors)
    {
        using var view = new HeadlessView();
        using var stepped = new SteppedGame(game, view, folder, BenchRun.Seed, new WarningLogger(errors));
        Pilot.WaitForLevel(stepped);

        var services = World.PersistentScene.Container;
        services.Resolve<GameProgressController>().CurrentPlayerLevel = LevelOneDoors.RequiredLevels.Max();
        var stats = World.Find<PlayerStatsController>()!;
        var panel = World.Find<MenuUI>()!.UpgradesUI;
        foreach (var stat in s_heroStats)
        {
            while (stats.GetCurrentUpgradeLevel(stat).CurrentLevel < panel.GetMaxLevelForUpgrade(stat) - 1)
                stats.UpgradeStat(stat);
        }

        var saves = services.Resolve<ISaveLoadSystem>();
        saves.SettingsData.AutoQualitySettings = false;
        saves.SaveSettings();
        World.Find<AdaptivePerformanceController>()!.OnAutoQualitySettingsChanged(false);
        stepped.Step();
        stepped.Close();
    }
}
