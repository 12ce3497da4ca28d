/// <summary>Every quest of the game, in the order in which their records are created.</summary>
internal sealed class QuestsListScriptable
{
    /// <summary>Where the list is loaded from.</summary>
    public const string ResourcePath = "QuestsSO/QuestsList";

    public List<QuestDataScriptableBase> Quests = [];
}
