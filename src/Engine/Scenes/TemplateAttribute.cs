namespace ReruLumora.Engine.Scenes;

/// <summary>
/// Marks a static method that builds a tree of nodes. It takes nothing, or a fresh component whose fields it
/// binds and which is then put on the root. With a path, the template can also be asked for as a resource.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string? path = null) : Attribute
{
    public string? Path { get; } = path;
}
