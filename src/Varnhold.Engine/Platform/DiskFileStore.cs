using Microsoft.Win32.SafeHandles;

namespace Varnhold.Engine.Platform;

/// <summary>
/// Files in a folder on disk. A write fills a temporary file, flushes it and renames it over the old one.
/// Its steps are virtual so that a test can make each of them fail.
/// </summary>
public class DiskFileStore(string folder) : IFileStore
{
    private readonly Dictionary<string, (string Final, string Temporary)> _paths = [];

    public string Folder => folder;

    public bool Exists(string name) => File.Exists(PathsOf(name).Final);

    public byte[] Read(string name) => File.ReadAllBytes(PathsOf(name).Final);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        var (final, temporary) = PathsOf(name);
        using (var file = Create(temporary))
        {
            Fill(file, content);
            FlushToDisk(file);
        }

        Rename(temporary, final);
    }

    public void Move(string name, string newName) => Rename(PathsOf(name).Final, PathsOf(newName).Final);

    public void Delete(string name) => File.Delete(PathsOf(name).Final);

    protected virtual SafeFileHandle Create(string path) => File.OpenHandle(path, FileMode.Create, FileAccess.Write);

    protected virtual void Fill(SafeFileHandle file, ReadOnlySpan<byte> content) => RandomAccess.Write(file, content, 0);

    protected virtual void FlushToDisk(SafeFileHandle file) => RandomAccess.FlushToDisk(file);

    protected virtual void Rename(string path, string newPath) => File.Move(path, newPath, overwrite: true);

    private (string Final, string Temporary) PathsOf(string name)
    {
        if (!_paths.TryGetValue(name, out var paths))
            _paths[name] = paths = (Path.Combine(folder, name), Path.Combine(folder, name + ".tmp"));
        return paths;
    }
}
