/*
 * Describes each stored class by its type name and its members in order. SaveWriter emits these
 * descriptions and must write values in the same order, whereas SaveReader looks values up by
 * member name and uses the layouts to check type names and member counts.
 */
namespace SaveLoadSystem;

/// <summary>The classes in the save files. The names are spelt out so that no renaming and no new version orphans a save.</summary>
internal static class SaveLayouts
{
    /// <summary>
    /// QuestList's type name contains this text and SaveReader compares type names, so changing it
    /// makes existing game saves unreadable.
    /// </summary>
    public const string Library = "Varnhold.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    public static readonly RecordLayout Resources = new("SaveLoadSystem.ResourcesData", "DNAs", "Ores", "Artifacts", "EnergyCells");

    public static readonly RecordLayout Progress = new(
        "SaveLoadSystem.ProgressData", "Level", "PlayerLevel", "PlayerExperience", "LabLevel", new("LabStartTime", MemberKind.Double));

    public static readonly RecordLayout Upgrades = new(
        "SaveLoadSystem.UpgradesData", "HealthLevel", "ArmorLevel", "MoveSpeedLevel", "CapacityLevel", "AttackDamageLevel",
        "RangeLevel", "LasersLevel", "IncomeSpeedLevel", "IncomeCapacityLevel");

    public static readonly RecordLayout Quest = new("Quest", "ID", "Progress", "Goal", new("IsRewardReceived", MemberKind.Boolean));

    public static readonly RecordLayout QuestList = new(
        $"System.Collections.Generic.List`1[[Quest, {Library}]]", new("_items", MemberKind.GameClass, "Quest[]"), "_size", "_version")
    {
        IsSystemClass = true,
    };

    public static readonly RecordLayout Quests = new("QuestsData", QuestList.AsMember("Collection"));

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay below the four layouts
    /// whose AsMember it calls.
    /// </summary>
    public static readonly RecordLayout Game = new(
        "SaveLoadSystem.SaveData",
        Resources.AsMember("Resources"), Progress.AsMember("Progress"), Upgrades.AsMember("Upgrades"), Quests.AsMember("Quests"));

    public static readonly RecordLayout Settings = new(
        "SaveLoadSystem.SettingsData",
        new("SoundEnabled", MemberKind.Boolean), new("VibrationEnabled", MemberKind.Boolean),
        new("AutoQualitySettings", MemberKind.Boolean), "QualitySettings");
}
