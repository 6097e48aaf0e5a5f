namespace ReruLumora.Game.UI.Toolkit;

/// <summary>Keeps a node gently moving. It adds to the node's place and turn, so code may still move it.</summary>
sealed class IdleMotion : Component
{
    float phase;

    /// <summary>The length of one cycle.</summary>
    public float Seconds { get; init; }

    /// <summary>Units up and down.</summary>
    public float Bob { get; init; }

    /// <summary>A share of the size.</summary>
    public float Pulse { get; init; }

    /// <summary>Degrees to each side.</summary>
    public float Sway { get; init; }

    public bool Spins { get; init; }

    protected override void OnUpdate()
    {
        var before = MathF.Sin(phase * MathF.Tau);
        phase = (phase + Clock.Step / Seconds) % 1;
        var wave = MathF.Sin(phase * MathF.Tau);

        Node.AnchoredPosition += new Vector2(0, Bob * (wave - before));
        Node.Rotation = Spins ? -360 * phase : Node.Rotation + Sway * (wave - before);
        if (Pulse != 0)
            Node.Flourish = new Vector2(1 + Pulse * wave);
    }
}
