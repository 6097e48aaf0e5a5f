namespace ReruLumora.Game.UI.Buttons;

/// <summary>A scenery button that carries an amount.</summary>
public class CoinButtonController : SpriteButtonController
{
    public double Cash => Counter.Cash;

    CoinController Counter => field ??= Node.Find<CoinController>(includeInactive: true)!;

    public void SetMoney(double cash, bool minify) => Counter.SetMoney(cash, minify);

    /// <summary>Whether the amount can be paid changes nothing on the button: the call has no effect.</summary>
    public void SetBuyAble(bool buyAble)
    {
    }
}
