namespace ReruLumora.Engine.Storage;

/// <summary>The store cannot be opened; the message is one plain line for the player.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause);

/// <summary>Another copy of the game has saved to the folder since this one opened it, so this one must never write there.</summary>
public sealed class FolderOvertakenException(string message) : IOException(message);

/// <summary>Something that is not a file stands where the store writes one, and cannot be moved out of the way.</summary>
public sealed class StoreBlockedException(string inTheWay, string reason)
    : IOException($"{inTheWay} is not a file and cannot be moved out of the way ({reason}), so the game cannot save.")
{
    /// <summary>The full path of what is in the way.</summary>
    public string InTheWay { get; } = inTheWay;
}

/// <summary>The store has grown past what a store may hold, so it is not written: the next launch would take it for damaged.</summary>
public sealed class StoreTooLargeException(string message) : IOException(message);
