using Varnhold.Characters;

/// <summary>An authored quest. Its kind decides, through <see cref="CreateQuest"/>, what the running quest listens to.</summary>
internal class QuestDataScriptableBase
{
    /// <summary>Links the quest, its saved record and the giver that offers it.</summary>
    public int ID;

    /// <summary>A count, or for a level quest the player level to reach.</summary>
    public int Goal;

    public bool IsRewardReceived;
    public string Header = "";
    public required ResourceInfo RewardResource;
    public Sprite? Icon;

    /// <summary>A running quest resumed at a progress; none for a quest of no kind.</summary>
    public virtual QuestBase? CreateQuest(int progress, GameResourcesController resourcesController, GameProgressController progressController) =>
        null;
}
