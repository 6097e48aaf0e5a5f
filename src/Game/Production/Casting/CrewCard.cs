namespace ReruLumora.Game.Production.Casting;

/// <summary>What a panel shows of a director's or a screenwriter's card.</summary>
public sealed record CrewCard(string Picture, int Rarity, string Level, string Effect, string Factor)
{
    /// <summary>Null for no card, and for one that the player does not own in this world.</summary>
    public static CrewCard? Of(int id)
    {
        var data = DataManager.Instance;
        if (id <= 0 || data.FindOwnedCardRow(id) is null)
            return null;
        var card = data.CollectiblesDictionary[id];
        return new(data.GetCollectibleCardLabelByID(id), card.RarityID, $"LV. {data.GetSuitableCollectibleSave(id)[id].Level}",
            card.GetCollectibleFirstSkillDesc(), CardBook.ShortFactor(id));
    }

    public void ShowRarityOn(Label label) => label.Tinted(DATA_COLOR.GetRarityColor(Rarity)).Key = $"Quality_{(SimulationEnum.RarityText)Rarity}";
}
