using Kavrel.Features.RatePopup;
using SaveLoadSystem;

namespace Varnhold.Harness.Shots;

/// <summary>
/// The game save of a player who has come a long way, written as the game writes it into a fresh data folder beside
/// the preferences of an earlier launch, so that the game starts there as it would for that player: most doors open,
/// quests under way, money to spend.
/// </summary>
internal static class PreparedSave
{
    /// <summary>One kill short of the level that opens level 1's last door, so that a fight there shows the unlock.</summary>
    public const int PlayerLevel = 11;

    /// <summary>The quest whose reward waits, and whose giver stands just inside the second zone.</summary>
    public const int CompleteQuest = 4;

    /// <summary>Two minutes before the manual clock's start, so that the lab has brewed a part of its stock.</summary>
    private static readonly double s_labStart = (new ManualClock().LocalNow.AddMinutes(-2) - DateTime.MinValue).TotalSeconds;

    /// <param name="level">The level that the game opens on.</param>
    public static void Write(string folder, int level)
    {
        var data = new SaveData
        {
            Resources = new ResourcesData { DNAs = 1840, Ores = 64, Artifacts = 9, EnergyCells = 0 },
            Progress = new ProgressData { Level = level, PlayerLevel = PlayerLevel, PlayerExperience = 349, LabLevel = 1, LabStartTime = s_labStart },
            Upgrades = new UpgradesData
            {
                HealthLevel = 9,
                ArmorLevel = 5,
                MoveSpeedLevel = 3,
                CapacityLevel = 4,
                AttackDamageLevel = 7,
                RangeLevel = 3,
                LasersLevel = 1,
                IncomeSpeedLevel = 2,
                IncomeCapacityLevel = 2,
            },
            Quests = new QuestsData
            {
                Collection =
                [
                    new Quest { ID = 1, Progress = 10, Goal = 10, IsRewardReceived = true },
                    new Quest { ID = 2, Progress = 3, Goal = 3, IsRewardReceived = true },
                    new Quest { ID = 3, Progress = 4, Goal = 4, IsRewardReceived = true },
                    new Quest { ID = CompleteQuest, Progress = 25, Goal = 25 },
                    new Quest { ID = 5, Progress = 31, Goal = 40 },
                    new Quest { ID = 6, Progress = 1, Goal = 3 },
                    new Quest { ID = 7, Progress = 10, Goal = 10, IsRewardReceived = true },
                    new Quest { ID = 8, Progress = 0, Goal = 3 },
                ],
            },
        };

        var files = new DiskFileStore(folder);
        files.Write(SaveLoadSystemBinaryFIle.GameSaveFileName, new SaveWriter().Write(data));

        // The first launch of an installation clears whatever saves it finds, and a player who has come this far has
        // been asked for a rating long ago.
        var preferences = new PreferenceStore(files);
        preferences.SetInt(SaveLoadSystemBinaryFIle.SessionNumberKey, 1);
        preferences.SetInt(RatePopupController.RatePopupShownKey, 1);
        preferences.Flush();
    }
}
