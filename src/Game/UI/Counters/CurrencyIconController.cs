namespace ReruLumora.Game.UI.Counters;

/// <summary>Keeps the money picture on its node in step with the current world; the template carries the first world's.</summary>
public sealed class CurrencyIconController : BaseController
{
    public CurrencyIconType currencyIconType;
    public Worlds currentWorldCoin = Worlds.FirstCity;

    /// <summary>Pictures by world less one that stand in for those of the icon type.</summary>
    public string[]? pictures;

    string[] Pictures => pictures ?? currencyIconType switch
    {
        CurrencyIconType.House_Bubble => DATA_RESOURCES.IMAGE.HOUSE_BUUBLE_CURRENCY,
        CurrencyIconType.Lobby_Bubble => DATA_RESOURCES.IMAGE.LOBBY_BUUBLE_CURRENCY,
        CurrencyIconType.FX => DATA_RESOURCES.IMAGE.FX_CURRENCY,
        _ => DATA_RESOURCES.IMAGE.CURRENCY,
    };

    // Late, so that a picture made in this update never shows the wrong world's money.
    protected override void OnLateUpdate()
    {
        if (WorldManager.InstanceOrNull is not { } worlds)
            return;
        var world = (Worlds)worlds.worldIndex;
        if (world == currentWorldCoin || world == Worlds.None || Node.Get<Image>() is not { } image)
            return;

        // A price tag that code has turned to gems is left alone: swapping it too would show a gem price as money.
        if (image.Picture == Art.Get(Pictures[(int)currentWorldCoin - 1]))
            image.Show(Pictures[(int)world - 1]);
        currentWorldCoin = world;
    }
}
