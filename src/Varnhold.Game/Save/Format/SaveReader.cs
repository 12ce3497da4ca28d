/*
 * Decodes a byte array into a tree of records, checks each record against its layout, and copies
 * the values into fresh save objects. ReadGame and ReadSettings are the entry points: Decode
 * checks the root, Part steps from a record to one of its members, and both rely on Expect. A
 * mismatch surfaces as an exception, so a caller gets a complete object or none;
 * SaveLoadSystemBinaryFIle catches it and starts from defaults.
 */
using System.Formats.Nrbf;

namespace SaveLoadSystem;

/// <summary>
/// Rebuilds the save records from bytes, matching members by name. It never creates a type that a stream names,
/// and throws unless every record has exactly the expected members.
/// </summary>
internal static class SaveReader
{
    /// <summary>A few bytes can claim billions of empty slots; no save of the game comes near this many.</summary>
    private const int MostQuestSlots = 1 << 16;

    public static SaveData ReadGame(byte[] bytes)
    {
        // Checking the root's type name also keeps a settings file from being read as a game save.
        var root = Decode(bytes, SaveLayouts.Game);
        return new SaveData
        {
            Resources = ReadResources(Part(root, "Resources", SaveLayouts.Resources)),
            Progress = ReadProgress(Part(root, "Progress", SaveLayouts.Progress)),
            Upgrades = ReadUpgrades(Part(root, "Upgrades", SaveLayouts.Upgrades)),
            Quests = { Collection = ReadQuests(Part(Part(root, "Quests", SaveLayouts.Quests), "Collection", SaveLayouts.QuestList)) },
        };
    }

    public static SettingsData ReadSettings(byte[] bytes)
    {
        var record = Decode(bytes, SaveLayouts.Settings);
        return new SettingsData
        {
            SoundEnabled = record.GetBoolean("SoundEnabled"),
            VibrationEnabled = record.GetBoolean("VibrationEnabled"),
            AutoQualitySettings = record.GetBoolean("AutoQualitySettings"),
            QualitySettings = record.GetInt32("QualitySettings"),
        };
    }

    private static ResourcesData ReadResources(ClassRecord record) => new()
    {
        DNAs = record.GetInt32("DNAs"),
        Ores = record.GetInt32("Ores"),
        Artifacts = record.GetInt32("Artifacts"),
        EnergyCells = record.GetInt32("EnergyCells"),
    };

    private static ProgressData ReadProgress(ClassRecord record) => new()
    {
        Level = record.GetInt32("Level"),
        PlayerLevel = record.GetInt32("PlayerLevel"),
        PlayerExperience = record.GetInt32("PlayerExperience"),
        LabLevel = record.GetInt32("LabLevel"),
        LabStartTime = record.GetDouble("LabStartTime"),
    };

    private static UpgradesData ReadUpgrades(ClassRecord record) => new()
    {
        HealthLevel = record.GetInt32("HealthLevel"),
        ArmorLevel = record.GetInt32("ArmorLevel"),
        MoveSpeedLevel = record.GetInt32("MoveSpeedLevel"),
        CapacityLevel = record.GetInt32("CapacityLevel"),
        AttackDamageLevel = record.GetInt32("AttackDamageLevel"),
        RangeLevel = record.GetInt32("RangeLevel"),
        LasersLevel = record.GetInt32("LasersLevel"),
        IncomeSpeedLevel = record.GetInt32("IncomeSpeedLevel"),
        IncomeCapacityLevel = record.GetInt32("IncomeCapacityLevel"),
    };

    private static List<Quest> ReadQuests(ClassRecord list)
    {
        int size = list.GetInt32("_size");
        // Length is checked before GetArray allocates that many slots, and size must lie within
        // them: 4 slots with a size of 5 are refused.
        if (list.GetArrayRecord("_items") is not SZArrayRecord<SerializationRecord> { Length: <= MostQuestSlots } items
            || size < 0 || size > items.Length)
        {
            throw new InvalidDataException("The quest list has an impossible length.");
        }

        // SaveWriter stores the capacity as the array's length, so taking over the slot count, not
        // the size, keeps the file's shape on the next write.
        var quests = new List<Quest>(items.Length);
        foreach (var slot in items.GetArray().AsSpan(0, size))
        {
            // An empty slot among the first size entries is null here, and Expect refuses it.
            var record = Expect(slot, SaveLayouts.Quest);
            quests.Add(new Quest
            {
                ID = record.GetInt32("ID"),
                Progress = record.GetInt32("Progress"),
                Goal = record.GetInt32("Goal"),
                IsRewardReceived = record.GetBoolean("IsRewardReceived"),
            });
        }

        // Each Add above raises the counter, so the stored value can only be put back after the
        // loop.
        ListVersion<Quest>.Of(quests) = list.GetInt32("_version");
        return quests;
    }

    private static ClassRecord Decode(byte[] bytes, RecordLayout root) => Expect(NrbfDecoder.Decode(new MemoryStream(bytes)), root);

    private static ClassRecord Part(ClassRecord parent, string member, RecordLayout layout) =>
        Expect(parent.GetSerializationRecord(member), layout);

    /// <summary>
    /// An equal member count alone would let a misnamed member through; the getters close that gap,
    /// since they throw on a name that is absent. Null, as from an empty reference, fails the type
    /// test.
    /// </summary>
    private static ClassRecord Expect(SerializationRecord? record, RecordLayout layout) =>
        record is ClassRecord found && found.TypeName.FullName == layout.TypeName && found.MemberNames.Count() == layout.Members.Length
            ? found
            : throw new InvalidDataException($"A {layout.TypeName} record is missing.");
}
