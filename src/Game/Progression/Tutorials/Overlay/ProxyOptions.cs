namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>How a proxy looks, what its tap reports, and whether that tap makes a checkpoint.</summary>
public sealed record ProxyOptions
{
    public bool isCircle;
    public bool toNextRealStep;
    public string? tutor_type;

    /// <summary>0 reports nothing.</summary>
    public int tutor_substep;

    public bool withArrow = true;
    public float scaleFactor = 1;
    public bool disableSpotlight;

    /// <summary>Runs once the proxy stands.</summary>
    public Action? customSpot;
}
