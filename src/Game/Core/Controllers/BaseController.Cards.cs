namespace ReruLumora.Game.Core.Controllers;

// Unopened chests and the card parts that come out of them.
public partial class BaseController
{
    public void AddChest(int chestType, int count = 1, bool showEffect = false, bool showReceiveEffect = false, Action? callback = null)
    {
        var chests = DataManager.Instance.SavegameData.ChestSavegames;
        chests[chestType] = chests.GetValueOrDefault(chestType) + count;
        GameController.InvokeOnChestChangeCallback();
    }

    /// <summary>False when no chest of the type is held.</summary>
    public bool UseChest(int chestType)
    {
        if (ChestController.Held((ChestType)chestType) <= 0)
            return false;

        AddChest(chestType, -1);
        return true;
    }

    public void AddPartsFromChest(List<CardParts> chestData)
    {
        foreach (var (id, parts) in chestData)
            AddCollectibleParts(id, parts);
        GameController.InvokeOnWorkshopChangeCallback();
    }

    /// <summary>Levels the card as far as the parts reach; those beyond its top level are dropped.</summary>
    public void AddCollectibleParts(int id, int parts)
    {
        if (CardBook.Saved(id) is not { } card)
            return;

        var isNew = card.Level == 0;
        while (CardBook.PartsRequired(id, card.Level + 1) is { } required)
        {
            parts += card.Parts;
            if (parts < required)
            {
                card.Parts = parts;
                break;
            }

            parts -= required;
            (card.Level, card.Parts) = (card.Level + 1, 0);
        }

        ItemMarks.NewCard |= isNew;
    }
}
