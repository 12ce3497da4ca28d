using System.Buffers;
using System.Text.Json;

namespace Varnhold.Engine.Platform;

/// <summary>Named integers that survive a restart, kept as one JSON object.</summary>
public sealed class PreferenceStore
{
    public const string FileName = "Preferences.json";

    private readonly IFileStore _files;
    private readonly Dictionary<string, int> _values = [];
    private readonly ArrayBufferWriter<byte> _buffer = new();
    private readonly Utf8JsonWriter _writer;
    private bool _changed;

    public PreferenceStore(IFileStore files)
    {
        _files = files;
        _writer = new Utf8JsonWriter(_buffer);
        if (files.Exists(FileName))
            Load();
    }

    /// <summary>Whether a file was there but could not be read, so that an absent key says nothing about earlier runs.</summary>
    public bool WasUnreadable { get; private set; }

    public bool Contains(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => _values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value)
    {
        _values[key] = value;
        _changed = true;
    }

    /// <summary>Writes what has changed. A failure is logged, and the next flush tries again.</summary>
    public void Flush()
    {
        if (!_changed)
            return;

        _buffer.ResetWrittenCount();
        _writer.Reset();
        _writer.WriteStartObject();
        foreach (var (key, value) in _values)
            _writer.WriteNumber(key, value);
        _writer.WriteEndObject();
        _writer.Flush();
        _changed = !_files.TryWrite(FileName, _buffer.WrittenSpan);
    }

    private void Load()
    {
        try
        {
            using var document = JsonDocument.Parse(_files.Read(FileName));
            foreach (var entry in document.RootElement.EnumerateObject())
                _values[entry.Name] = entry.Value.GetInt32();
        }
        catch (Exception error) when (error.IsFileFailure() || error is JsonException or InvalidOperationException or FormatException)
        {
            WasUnreadable = true;
            Log.Error($"Cannot read {Path.Combine(_files.Folder, FileName)}: {error.Message}");
        }
    }
}
