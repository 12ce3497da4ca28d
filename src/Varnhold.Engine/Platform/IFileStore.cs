namespace Varnhold.Engine.Platform;

/// <summary>
/// The files of the game's data folder, by name. Failures surface as <see cref="IOException"/>
/// or <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IFileStore
{
    string Folder { get; }

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Replaces a file as a whole: whatever happens meanwhile, it holds the old content or the new.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file, replacing one that has the new name.</summary>
    void Move(string name, string newName);

    void Delete(string name);
}
