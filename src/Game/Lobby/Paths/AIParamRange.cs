namespace ReruLumora.Game.Lobby.Paths;

/// <summary>A range of positive values to draw from.</summary>
public readonly record struct AIParamRange(float min, float max)
{
    public bool CheckData() => min > 0 && min <= max;

    public float GetRange() => Dice.Range(min, max);
}
