namespace ReruLumora.Game.Services.Analytics;

/// <summary>Carries a session number in a scene.</summary>
public sealed class LogParam : Component
{
    public int sessionNumber;
}

/// <inheritdoc cref="LogParam"/>
public sealed class LogParamData : Component
{
    public int sessionNumber;
}
