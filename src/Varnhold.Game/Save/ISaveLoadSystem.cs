namespace SaveLoadSystem;

/// <summary>The persisted state. Users change the live records in place and then ask for a write.</summary>
internal interface ISaveLoadSystem
{
    /// <summary>The same object from <see cref="Initialize"/> to the end of the run.</summary>
    SaveData Data { get; }

    /// <inheritdoc cref="Data"/>
    SettingsData SettingsData { get; }

    void Initialize();

    void SaveGame();

    void SaveSettings();

    /// <summary>The number of launches so far, this one included.</summary>
    int GetSessionNumber();
}
