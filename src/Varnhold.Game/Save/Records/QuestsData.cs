/// <summary>The saved quest records, at most one for each quest. They are never removed or reordered.</summary>
[Serializable]
internal sealed class QuestsData
{
    public List<Quest> Collection = [];
}

/// <summary>The saved state of one quest.</summary>
[Serializable]
internal sealed class Quest
{
    public int ID;
    public int Progress;
    public int Goal;
    public bool IsRewardReceived;
}
