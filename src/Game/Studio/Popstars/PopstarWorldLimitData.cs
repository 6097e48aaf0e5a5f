namespace ReruLumora.Game.Studio.Popstars;

/// <summary>The world that a popstar belongs to.</summary>
public sealed class PopstarWorldLimitData
{
    public int world;
    public int popstarid;
    public int isworldwide;
}
