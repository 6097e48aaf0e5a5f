namespace ReruLumora.Game.Studio.Gacha;

/// <summary>The popstars of one star rating in a pool.</summary>
public sealed class WeightByRare
{
    public int Rare;
    public int totalWeightByRare;
    public List<PopstarGachaInfo> PopstarGachaInfoList = [];

    public void Add(int popstarId, int weight) =>
        PopstarGachaInfoList.Add(new($"Popstar Id = {popstarId}", popstarId, Rare, totalWeightByRare += weight));

    /// <summary>Draws a template id by weight from a group that has rows.</summary>
    public int Draw()
    {
        var roll = Dice.Range(1, totalWeightByRare);
        return (PopstarGachaInfoList.Find(row => row.Weight > roll) ?? PopstarGachaInfoList[^1]).PopstarId;
    }
}
