using Microsoft.Extensions.Time.Testing;

namespace ReruLumora.Workbench.Driving;

/// <summary>A computer's clock: setting its time, unlike letting time pass, leaves the processor's timer where it was.</summary>
public sealed class WallClock(DateTimeOffset start) : FakeTimeProvider(start)
{
    long setBy;

    public new void AdjustTime(DateTimeOffset value)
    {
        setBy += (value - GetUtcNow()).Ticks;
        base.AdjustTime(value);
    }

    public override long GetTimestamp() => base.GetTimestamp() - setBy;
}
