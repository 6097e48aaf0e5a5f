namespace ReruLumora.Game.Core.Controllers;

// Granting and using items. The rules are in ItemGrants and Inventory.
public partial class BaseController
{
    /// <summary>Grants an item of the table and saves. The count matters only for boosters, chests and trends.</summary>
    public void AddItem(int itemID, bool showEffect = true, int count = 1, Action? callback = null, bool isIAP = false)
    {
        if (!DataManager.Instance.ItemDictionary.TryGetValue(itemID, out var item))
            return;

        ItemGrants.GrantListed(item, count);
        GameController.SaveGame();
        if (showEffect)
            ReceiveItemController.Instance.ShowAddItemEffect(itemID);
    }

    /// <summary>Grants a record that the caller made up, without saving.</summary>
    public void AddCustomItem(ItemsEntity.Param param, bool showEffect = true, int count = 1, Action? callback = null, bool isIAP = false)
    {
        ItemGrants.GrantCustom(param, count);
        if (showEffect)
            ReceiveItemController.Instance.ShowAddItemEffect(param);
    }

    public void AddMultiItem(Dictionary<int, int> itemList)
    {
        foreach (var (id, count) in itemList)
            AddItem(id, showEffect: true, count);
    }

    /// <summary>Grants everything at once; the items' popups follow that of the gems.</summary>
    public void AddMultiItem(Dictionary<int, int> itemList, double superCashGain)
    {
        foreach (var (id, count) in itemList)
            AddItem(id, showEffect: false, count);

        if (superCashGain > 0)
        {
            AddSuperCash(superCashGain);
            CreateReceiveEffectSuperCash(Texts.Get("Receive_You_Receive") ?? "", superCashGain, () => AddItemIndex(itemList));
        }
        else
        {
            AddItemIndex(itemList);
        }
    }

    /// <summary>Queues the popups of items that have been granted already.</summary>
    public void AddItemIndex(Dictionary<int, int> itemList)
    {
        foreach (var id in itemList.Keys)
            ReceiveItemController.Instance.ShowAddItemEffect(id);
    }

    public void UseItem(int itemID, bool showEffect = true)
    {
        if (!Inventory.Take(itemID) || !DataManager.Instance.ItemDictionary.TryGetValue(itemID, out var item))
            return;

        Inventory.Apply(item);
        if (showEffect)
            CreateReceiveEffect(Texts.Get("You_Activate") ?? "", item, null);
        GameController.InvokeOnItemChangeCallback();
    }

    /// <summary>Counts a held item down without its effect; the entry stays.</summary>
    public void ConsumeItem(int itemID)
    {
        if (Inventory.Held.ContainsKey(itemID))
            Inventory.Held[itemID]--;
    }
}
