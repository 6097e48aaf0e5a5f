namespace ReruLumora.Game.UI.Buttons;

/// <summary>The seconds between repeats, up to and including a number of repeats.</summary>
public readonly record struct LongPressProgressData(int tick_to_nextProgress, float invoke_speed);

/// <summary>How a held button speeds up.</summary>
public sealed class LongPressTimeProgress
{
    public List<LongPressProgressData> LongPressBehaviour = [new(3, 0.35f), new(7, 0.25f), new(12, 0.15f), new(999, 0.075f)];

    /// <summary>The seconds to wait after <paramref name="count"/> repeats.</summary>
    public float GetInvokeSpeed(int count)
    {
        foreach (var stage in LongPressBehaviour)
        {
            if (stage.tick_to_nextProgress >= count)
                return stage.invoke_speed;
        }

        return LongPressBehaviour is [.., var last] ? last.invoke_speed : 1;
    }
}
