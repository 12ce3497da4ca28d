namespace SaveLoadSystem;

/// <summary>The root of the game save. The names, types and order of all its fields are the file format.</summary>
[Serializable]
internal sealed class SaveData
{
    public ResourcesData Resources = new();
    public ProgressData Progress = new();
    public UpgradesData Upgrades = new();
    public QuestsData Quests = new();
}

/// <summary>The four currency totals.</summary>
[Serializable]
internal sealed class ResourcesData
{
    public int DNAs;
    public int Ores;
    public int Artifacts;
    public int EnergyCells;
}

/// <summary>How far the player, the hero and the lab have come.</summary>
[Serializable]
internal sealed class ProgressData
{
    public int Level = 1;
    public int PlayerLevel = 1;
    public int PlayerExperience;
    public int LabLevel;

    /// <summary>When the lab began to fill, in seconds since 0001-01-01 on the local clock; 0 if it never has.</summary>
    public double LabStartTime;
}

/// <summary>The number of upgrades bought for each stat.</summary>
[Serializable]
internal sealed class UpgradesData
{
    public int HealthLevel;
    public int ArmorLevel;
    public int MoveSpeedLevel;
    public int CapacityLevel;
    public int AttackDamageLevel;
    public int RangeLevel;
    public int LasersLevel;
    public int IncomeSpeedLevel;
    public int IncomeCapacityLevel;
}
