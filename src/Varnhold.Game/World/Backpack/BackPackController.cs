using Varnhold.Characters;

namespace Varnhold;

/// <summary>
/// What the hero carries between two visits to the cargo point. Its load is counted in the kills' experience,
/// against a capacity that is the hero's Capacity stat. Nothing of it is saved.
/// </summary>
internal sealed class BackPackController : SceneSingleton<BackPackController>
{
    /// <summary>The experience of every drop taken since the backpack was last emptied.</summary>
    public int CurrentResroucesCount { get; private set; }

    public int BackPackCapacity { get; private set; }

    public bool IsFull => CurrentResroucesCount >= BackPackCapacity;

    /// <summary>Empties the backpack; the hero's set-up calls it once the capacity is known.</summary>
    public void Init() => CurrentResroucesCount = 0;

    public void SetCapacity(int capacity) => BackPackCapacity = capacity;

    /// <summary>Takes a kill's drop whole, unless the backpack is already full; the load may pass the capacity by one drop.</summary>
    public void TryAddResourcesToBackPack(DropInfo drop, Vector3 dropPosition)
    {
        if (CurrentResroucesCount >= BackPackCapacity)
            return;

        CurrentResroucesCount += drop.Experience;
    }

    /// <summary>Hands what is carried over to the totals and empties the backpack.</summary>
    public void DropResourcesToCargo() => CurrentResroucesCount = 0;
}
