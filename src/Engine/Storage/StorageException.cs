namespace ReruLumora.Engine.Storage;

/// <summary>The store cannot be opened; the message is one plain line for the player.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause);
