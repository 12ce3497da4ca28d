/*
 * Upgrades stats through the first level's stats controller and checks the values it reports, the
 * events it raises and the save it writes. Each test has its own stage, so every stat starts
 * without upgrades.
 */
using SaveLoadSystem;
using Varnhold.Characters;
using Varnhold.Game.Tests.Levels;

namespace Varnhold.Game.Tests.Progression;

/// <summary>The level's stats controller as the first level authors it: health 100 + 20 a level, range 4.5 + 0.35.</summary>
public sealed class PlayerStatsTests : IDisposable
{
    private readonly GameStage _stage = new();

    public void Dispose() => _stage.Dispose();

    private static PlayerStatsController Stats => PlayerStatsController.Instance;

    /// <summary>
    /// Health at level 2 is 100 + 2 × 20 = 140 and the next value is 160; range at level 3 is 4.5 +
    /// 3 × 0.35 = 5.55. The row with no upgrades also expects no event.
    /// </summary>
    [Theory]
    [InlineData(StatType.Health, 0, 100f, 120f)]
    [InlineData(StatType.Health, 2, 140f, 160f)]
    [InlineData(StatType.Range, 3, 5.55f, 5.9f)]
    [InlineData(StatType.Lasers, 1, 2f, 3f)]
    public void A_stat_is_its_default_plus_its_level_times_its_step(StatType stat, int upgrades, float value, float next)
    {
        var heard = new List<StatType>();
        Stats.OnUpgradeChanged += heard.Add;

        for (int i = 0; i < upgrades; i++)
            Stats.UpgradeStat(stat);
        var read = Stats.GetCurrentUpgradeLevel(stat);

        Assert.Equal((upgrades, value, next), (read.CurrentLevel, read.CurrentValue, read.NextValue), new Close());
        Assert.Equal(Enumerable.Repeat(stat, upgrades), heard);
    }

    [Fact]
    public void An_upgrade_is_on_disk_before_it_is_announced()
    {
        var path = Path.Combine(_stage.Host.DataFolder, "GameSave.dat");
        int? onDisk = null;
        // The file is read inside the handler, so a save made after the event would be missed.
        Stats.OnUpgradeChanged += _ => onDisk = SaveReader.ReadGame(File.ReadAllBytes(path)).Upgrades.ArmorLevel;

        Stats.UpgradeStat(StatType.Armor);

        Assert.Equal(1, onDisk);
        Assert.Equal(2, Stats.PlayerStats.Vitality.Armor);
    }

    private sealed class Close : IEqualityComparer<(int, float, float)>
    {
        public bool Equals((int, float, float) a, (int, float, float) b) =>
            a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 1e-4f && MathF.Abs(a.Item3 - b.Item3) < 1e-4f;

        /// <summary>
        /// Only the level is hashed, because two values within the tolerance count as equal and
        /// must then share a hash code.
        /// </summary>
        public int GetHashCode((int, float, float) value) => value.Item1;
    }
}
