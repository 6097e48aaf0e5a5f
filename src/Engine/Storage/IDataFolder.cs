namespace ReruLumora.Engine.Storage;

/// <summary>The few file operations that the store is built from.</summary>
public interface IDataFolder : IDisposable
{
    bool Exists(string name);

    long SizeOf(string name);

    byte[] Read(string name);

    /// <summary>Creates or overwrites a file, and returns once it is on the disk.</summary>
    void Write(string name, byte[] content);

    /// <summary>Renames a file in one step, replacing any of the new name.</summary>
    void Rename(string name, string newName);
}
