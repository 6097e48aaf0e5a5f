namespace ReruLumora.Workbench.Checks;

/// <summary>Marks a static method that takes a freshly launched <see cref="TestGame"/> and yields a line for each fault in the content.</summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class CheckAttribute : Attribute;
