/*
 * Serialises game state or settings through one reused NrbfWriter. Each public Write starts a
 * stream, writes the root and ends the stream; for a game save, the root holds only references,
 * and the records they point to follow under fixed ids. Values must go out in the order of the
 * members in SaveLayouts. Both public methods share the buffer, so the returned span must be used
 * up before either is called again.
 */
namespace SaveLoadSystem;

/// <summary>Turns the save records into bytes, breadth first and without allocating. A result is valid until the next write.</summary>
internal sealed class SaveWriter
{
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library. Ids 3 to 6 must stay consecutive and in the
    /// order of SaveLayouts.Game's members, because the loop in Write counts through them.
    /// </summary>
    private const int ResourcesId = 3;
    private const int ProgressId = 4;
    private const int UpgradesId = 5;
    private const int QuestsId = 6;
    private const int QuestListId = 7;
    private const int QuestArrayId = 8;
    private const int FirstQuestId = 9;

    private readonly NrbfWriter _stream = new();

    public ReadOnlySpan<byte> Write(SaveData data)
    {
        _stream.BeginStream(SaveLayouts.Library);
        _stream.BeginClass(NrbfWriter.RootId, SaveLayouts.Game);
        for (int id = ResourcesId; id <= QuestsId; id++)
            _stream.WriteReference(id);

        Write(data.Resources);
        Write(data.Progress);
        Write(data.Upgrades);
        _stream.BeginClass(QuestsId, SaveLayouts.Quests);
        _stream.WriteReference(QuestListId);
        Write(data.Quests.Collection);
        return _stream.EndStream();
    }

    public ReadOnlySpan<byte> Write(SettingsData settings)
    {
        _stream.BeginStream(SaveLayouts.Library);
        _stream.BeginClass(NrbfWriter.RootId, SaveLayouts.Settings);
        _stream.Write(settings.SoundEnabled);
        _stream.Write(settings.VibrationEnabled);
        _stream.Write(settings.AutoQualitySettings);
        _stream.Write(settings.QualitySettings);
        return _stream.EndStream();
    }

    private void Write(ResourcesData resources)
    {
        _stream.BeginClass(ResourcesId, SaveLayouts.Resources);
        _stream.WriteAll(resources.DNAs, resources.Ores, resources.Artifacts, resources.EnergyCells);
    }

    private void Write(ProgressData progress)
    {
        _stream.BeginClass(ProgressId, SaveLayouts.Progress);
        _stream.WriteAll(progress.Level, progress.PlayerLevel, progress.PlayerExperience, progress.LabLevel);
        _stream.Write(progress.LabStartTime);
    }

    private void Write(UpgradesData upgrades)
    {
        _stream.BeginClass(UpgradesId, SaveLayouts.Upgrades);
        _stream.WriteAll(
            upgrades.HealthLevel, upgrades.ArmorLevel, upgrades.MoveSpeedLevel, upgrades.CapacityLevel, upgrades.AttackDamageLevel,
            upgrades.RangeLevel, upgrades.LasersLevel, upgrades.IncomeSpeedLevel, upgrades.IncomeCapacityLevel);
    }

    private void Write(List<Quest> quests)
    {
        _stream.BeginClass(QuestListId, SaveLayouts.QuestList);
        _stream.WriteReference(QuestArrayId);
        _stream.WriteAll(quests.Count, ListVersion<Quest>.Of(quests));

        // The length is the capacity, so references and empty slots must add up to it. With 5
        // quests and a capacity of 8, ids 9 to 13 are followed by one record for 3 nulls.
        _stream.BeginArray(QuestArrayId, quests.Capacity, SaveLayouts.Quest);
        for (int i = 0; i < quests.Count; i++)
            _stream.WriteReference(FirstQuestId + i);
        _stream.WriteEmptySlots(quests.Capacity - quests.Count);

        for (int i = 0; i < quests.Count; i++)
        {
            // Only the first quest carries the class description; the others name its id, 9, and
            // give just their values.
            if (i == 0)
                _stream.BeginClass(FirstQuestId, SaveLayouts.Quest);
            else
                _stream.BeginClassLike(FirstQuestId + i, FirstQuestId);
            _stream.WriteAll(quests[i].ID, quests[i].Progress, quests[i].Goal);
            _stream.Write(quests[i].IsRewardReceived);
        }
    }
}
