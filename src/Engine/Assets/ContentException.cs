namespace ReruLumora.Engine.Assets;

/// <summary>A fault in a content file, worded so that a designer can find and mend it.</summary>
public sealed class ContentException(string message) : Exception(message)
{
    public ContentException(string file, int row, string column, string problem)
        : this($"{file}, row {row}, column {column}: {problem}")
    {
    }
}
