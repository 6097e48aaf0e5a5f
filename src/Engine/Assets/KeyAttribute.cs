namespace ReruLumora.Engine.Assets;

/// <summary>Marks the members whose values, taken together, no two rows of a table may share.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KeyAttribute : Attribute;
