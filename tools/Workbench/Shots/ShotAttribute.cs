namespace ReruLumora.Workbench.Shots;

/// <summary>
/// Marks a static method that takes a freshly launched <see cref="TestGame"/> and brings one screen up.
/// The picture is named after the class, less "Shots", and the method.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute(double settleSeconds = 1) : Attribute
{
    /// <summary>How long the game runs on before the picture is taken.</summary>
    public double SettleSeconds { get; } = settleSeconds;
}
