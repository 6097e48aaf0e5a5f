namespace ReruLumora.Engine.Storage;

/// <summary>The few file operations that the store is built from.</summary>
public interface IDataFolder : IDisposable
{
    /// <summary>Whether anything stands under the name: a file, a folder, a link or anything else.</summary>
    bool Exists(string name);

    /// <summary>Whether the name holds a file whose content can be read: a plain file, or a link that ends at one; never a
    /// pipe, a device or a socket.</summary>
    bool IsFile(string name);

    /// <summary>The length of the file's content, at the end of any link.</summary>
    long SizeOf(string name);

    byte[] Read(string name);

    /// <summary>Creates or overwrites a file, and returns once it is on the disk.</summary>
    void Write(string name, byte[] content);

    /// <summary>Removes the file under the name, if there is one.</summary>
    void Delete(string name);

    /// <summary>Renames whatever stands under the name in one step, replacing any file of the new name.</summary>
    void Rename(string name, string newName);

    /// <summary>Where the name is, as the player would look for it.</summary>
    string Where(string name);
}
