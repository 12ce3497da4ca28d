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
            [ResourceType.DNA] = count => DNAs += count,
            [ResourceType.Ore] = count => Ores += count,
            [ResourceType.Artifact] = count => Artifacts += count,
            [ResourceType.EnergyCell] = count => EnergyCells += count,
        };
    }

    public void AddResources(ResourceType type, int count) => _resourceAdders[type](count);

    public void AddResourcesEvent(ResourceType type, int count) => OnResourceAdded?.Invoke(type, count);

    public void Save()
    {
        var saved = _saveLoadSystem.Data.Resources;
        saved.DNAs = _dnas;
        saved.Ores = _ore;
        saved.Artifacts = _artifacts;
        saved.EnergyCells = _energyCells;
        _saveLoadSystem.SaveGame();
    }

    private void Change(ref int total, int value)
    {
        total = value;
        OnResourcesChanged?.Invoke();
    }
}
