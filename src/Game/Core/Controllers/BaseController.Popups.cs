/*
 * Creates reward popups from one prefab, through two full overloads: one shows an item record, the
 * other a picture with a value. The shorter ones fill in the current continent or a scale of one
 * and pass the rest on. Callbacks are handed to the popup's Show and not called here.
 */
namespace ReruLumora.Game.Core.Controllers;

// The free-standing reward popups.
public partial class BaseController
{
    const string ReceiveEffectTemplate = "Prefabs/Effects/ReceiveEffect";

    public ReceiveEffect CreateReceiveEffect(string title, ItemsEntity.Param item, Action? callback) =>
        CreateReceiveEffect(title, item, CurrentContinent, callback);

    public ReceiveEffect CreateReceiveEffect(string title, ItemsEntity.Param item, ContinentType continent, Action? callback)
    {
        var popup = InstantiatePrefab<ReceiveEffect>(ReceiveEffectTemplate);
        // Set before Show, which is not given the continent and so has to find the coin type on
        // the popup.
        popup.CoinType = GetCoinType(continent);
        popup.Show(title, item, callback);
        return popup;
    }

    /// <summary>An item record's type is gems unless it says otherwise.</summary>
    public ReceiveEffect CreateReceiveEffectSuperCash(string title, double gems, Action? callback)
    {
        Log.Error("CreateReceiveEffect 6");
        return CreateReceiveEffect(title, new ItemsEntity.Param { SuperCashAmount = gems }, callback);
    }

    public ReceiveEffect CreateReceiveEffect(string title, string imagePath, string value, Action? callback) =>
        CreateReceiveEffect(title, imagePath, value, Vector2.One, callback);

    /// <summary>
    /// Sets no coin type, unlike the item overload, so the popup keeps the one it was created with.
    /// </summary>
    public ReceiveEffect CreateReceiveEffect(string title, string imagePath, string value, Vector2 scale, Action? callback)
    {
        var popup = InstantiatePrefab<ReceiveEffect>(ReceiveEffectTemplate);
        popup.Show(title, imagePath, value, scale, callback);
        return popup;
    }
}
