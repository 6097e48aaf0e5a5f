namespace ReruLumora.Game.Cinema.Auditorium;

/// <summary>Estimates an audience.</summary>
public static class Admissions
{
    /// <summary>How many get in before the time is up, each taking longer the lower the upsurge is; at least one.</summary>
    public static int Count(float seconds, int seats, float pace, Func<float> drawUpsurge)
    {
        var (left, fans) = (seconds, 0);
        while (left > 0 && fans < seats)
        {
            left -= seconds / (drawUpsurge() * seats) * pace;
            if (left > 0)
                fans++;
        }
        return Math.Max(fans, 1);
    }
}
