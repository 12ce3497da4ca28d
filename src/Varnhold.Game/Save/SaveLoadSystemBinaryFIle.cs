namespace SaveLoadSystem;

/// <summary>Keeps the game save and the settings in two files. No failure of the disk or of a file's content stops the game.</summary>
internal sealed class SaveLoadSystemBinaryFIle : ISaveLoadSystem
{
    public const string GameSaveFileName = "GameSave.dat";
    public const string SettingsSaveFileName = "SettingsSave.dat";
    public const string BackupSaveFileName = "BackupSave.dat";
    public const string SessionNumberKey = "SessionNumber";

    private readonly SaveWriter _writer = new();
    private string _saveFolderPath = "";

    public SaveData Data { get; private set; } = null!;

    public SettingsData SettingsData { get; private set; } = null!;

    private static IFileStore Files => Application.Files;

    public void Initialize()
    {
        _saveFolderPath = Files.Folder + "/";
        SetSessionNumber();
        CheckOldFiles();
        Load();
    }

    public void SaveGame() => SaveFile(GameSaveFileName, _writer.Write(Data));

    public void SaveSettings() => SaveFile(SettingsSaveFileName, _writer.Write(SettingsData));

    public int GetSessionNumber() => Application.Preferences.GetInt(SessionNumberKey);

    private static void SaveFile(string fileName, ReadOnlySpan<byte> record) => Files.TryWrite(fileName, record);

    private static void DeleteFile(string fileName)
    {
        if (Files.Exists(fileName))
            Files.TryDelete(fileName);
    }

    private static void BackupBadSave()
    {
        if (Files.Exists(GameSaveFileName))
            Files.TryMove(GameSaveFileName, BackupSaveFileName);
    }

    private void SetSessionNumber()
    {
        // A damaged counter still proves an earlier launch. Counting this one as the first would wipe the saves.
        var preferences = Application.Preferences;
        bool launchedBefore = preferences.WasUnreadable || preferences.Contains(SessionNumberKey);
        int session = launchedBefore ? Math.Clamp(GetSessionNumber(), 1, int.MaxValue - 1) + 1 : 1;

        preferences.SetInt(SessionNumberKey, session);
        preferences.Flush();
        Log.Info($"Session {session} saved");
    }

    private void CheckOldFiles()
    {
        if (GetSessionNumber() >= 2)
            return;

        DeleteFile(GameSaveFileName);
        DeleteFile(SettingsSaveFileName);
        DeleteFile(BackupSaveFileName);
    }

    private void Load()
    {
        var game = LoadFile(GameSaveFileName, SaveReader.ReadGame);
        if (game is null)
            BackupBadSave();
        Data = game ?? new SaveData();
        SettingsData = LoadFile(SettingsSaveFileName, SaveReader.ReadSettings) ?? new SettingsData();
    }

    private T? LoadFile<T>(string fileName, Func<byte[], T> read)
        where T : class
    {
        if (!Files.Exists(fileName))
            return null;

        try
        {
            return read(Files.Read(fileName));
        }
        catch (Exception)
        {
            // The decoder has many kinds of error for a damaged stream, and they all mean the same here.
            Log.Error("Cannot deserialize " + _saveFolderPath + fileName);
            return null;
        }
    }
}
