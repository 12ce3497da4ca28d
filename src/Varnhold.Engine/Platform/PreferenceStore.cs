using System.Text.Json;

namespace Varnhold.Engine.Platform;

/// <summary>Named integers that survive a restart.</summary>
public sealed class PreferenceStore(IFileStore files)
{
    public const string FileName = "Preferences.json";

    private readonly Dictionary<string, int> _values = files.Exists(FileName)
        ? JsonSerializer.Deserialize<Dictionary<string, int>>(files.Read(FileName)) ?? []
        : [];

    private bool _changed;

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value)
    {
        _values[key] = value;
        _changed = true;
    }

    public void Flush()
    {
        if (_changed)
            files.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(_values));
        _changed = false;
    }
}
