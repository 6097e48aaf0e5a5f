namespace ReruLumora.Game.Core.Repository;

/// <summary>A row of the site table, which is empty and has no reader.</summary>
public sealed class MineData
{
    public int id;
}
