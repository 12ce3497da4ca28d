using SaveLoadSystem;
using Varnhold.Data;

/// <summary>The player's four currency totals. Every set is announced, and saved before any later handler hears of it.</summary>
internal sealed class GameResourcesController
{
    public Action? OnResourcesChanged;

    /// <summary>Something was picked up into the backpack; no total has changed.</summary>
    public Action<ResourceType, int>? OnResourceAdded;

    [Inject]
    private ISaveLoadSystem _saveLoadSystem = null!;

    private int _dnas;
    private int _ore;
    private int _artifacts;
    private int _energyCells;
    private Dictionary<ResourceType, Action<int>> _resourceAdders = [];

    // Credits whose coins are still flying, by resource type: saved already, shown in the totals once they land.
    private readonly int[] _inFlight = new int[4];

    public int DNAs
    {
        get => _dnas;
        set => Change(ref _dnas, value);
    }

    public int Ores
    {
        get => _ore;
        set => Change(ref _ore, value);
    }

    public int Artifacts
    {
        get => _artifacts;
        set => Change(ref _artifacts, value);
    }

    public int EnergyCells
    {
        get => _energyCells;
        set => Change(ref _energyCells, value);
    }

    public void Initialize()
    {
        var saved = _saveLoadSystem.Data.Resources;
        DNAs = saved.DNAs;
        Ores = saved.Ores;
        Artifacts = saved.Artifacts;
        EnergyCells = saved.EnergyCells;

        OnResourcesChanged += Save;
        _resourceAdders = new Dictionary<ResourceType, Action<int>>
        {
            [ResourceType.DNA] = count => DNAs = Saturated(DNAs, count),
            [ResourceType.Ore] = count => Ores = Saturated(Ores, count),
            [ResourceType.Artifact] = count => Artifacts = Saturated(Artifacts, count),
            [ResourceType.EnergyCell] = count => EnergyCells = Saturated(EnergyCells, count),
        };
    }

    /// <summary>Credits or debits a total; one that would pass the whole numbers stops at the largest or the smallest.</summary>
    public void AddResources(ResourceType type, int count) => _resourceAdders[type](count);

    public void AddResourcesEvent(ResourceType type, int count) => OnResourceAdded?.Invoke(type, count);

    /// <summary>
    /// A credit that the player sees arrive later, with its coins. It goes into the save record at once, so the
    /// caller's next save holds it together with whatever it was paid for, and a game that ends before the coins land
    /// keeps it; the total rises, announced and saved as any change, when the returned booking runs, which it does once.
    /// </summary>
    public Action Pledge(ResourceType type, int count)
    {
        _inFlight[(int)type] = Saturated(_inFlight[(int)type], count);
        WriteRecord();
        bool booked = false;
        return () =>
        {
            if (booked)
                return;
            booked = true;
            _inFlight[(int)type] = Saturated(_inFlight[(int)type], -count);
            AddResources(type, count);
        };
    }

    /// <summary>A total with the credits still flying to it: what the save holds, and what the total shows once they land.</summary>
    public int WithCreditsInFlight(ResourceType type)
    {
        int total = type switch
        {
            ResourceType.DNA => _dnas,
            ResourceType.Ore => _ore,
            ResourceType.Artifact => _artifacts,
            _ => _energyCells,
        };
        return Saturated(total, _inFlight[(int)type]);
    }

    public void Save()
    {
        WriteRecord();
        _saveLoadSystem.SaveGame();
    }

    private void WriteRecord()
    {
        var saved = _saveLoadSystem.Data.Resources;
        saved.DNAs = WithCreditsInFlight(ResourceType.DNA);
        saved.Ores = WithCreditsInFlight(ResourceType.Ore);
        saved.Artifacts = WithCreditsInFlight(ResourceType.Artifact);
        saved.EnergyCells = WithCreditsInFlight(ResourceType.EnergyCell);
    }

    private static int Saturated(int total, int change) => (int)Math.Clamp((long)total + change, int.MinValue, int.MaxValue);

    private void Change(ref int total, int value)
    {
        total = value;
        OnResourcesChanged?.Invoke();
    }
}
