/// <summary>What the energy-cell pick-ups need of the quests: how many paid out a cell, counted by their taken rewards.</summary>
internal interface IEnergyCellQuests
{
    /// <summary>The quests whose reward was taken and paid in energy cells, each counting once whatever its amount.</summary>
    int RewardedEnergyCellQuests { get; }
}
