using System.Globalization;

namespace ReruLumora.Game.UI.Counters;

/// <summary>Writes an amount into the label on its node, and can hide while the amount is empty.</summary>
public class CoinController : Component
{
    /// <summary>A parent of this name is hidden in the counter's place.</summary>
    public const string GroupName = "Layout Group";

    public bool hideWhenNoCash;
    public CoinType CoinType;

    /// <summary>The last amount, or 0 if that was at most 1.</summary>
    public double Cash;
    public bool ShowMoney = true;

    /// <summary>Off, the label stays empty.</summary>
    public bool ShowMoneyNumber = true;
    public float tweenDuration = 3;
    public Tween? flyUpTween;

    public string text
    {
        get;
        set
        {
            field = value;
            Node.Get<Label>()!.Text = ShowMoneyNumber ? value : "";
        }
    } = "0";

    public void SetMoney(double money, bool minify = true, bool showMoney = true, string postText = "")
    {
        ShowMoney = showMoney;
        Cash = money > 1 ? money : 0;
        var number = minify ? NumberFormatter.MinifyFormat(Math.Max(money, 0)) : money.ToString("0.##", CultureInfo.InvariantCulture);
        text = $"{(CoinType == CoinType.SimCoin ? WorldMoney.Tag : "")}{number}{postText}";
        HideIfEmpty();
    }

    public void SetCoinType(CoinType coinType)
    {
        CoinType = coinType;
        text = text;
    }

    public virtual void FlyUpAnimation(float positionY, bool destroyOncomplete)
    {
        StopAnimation();
        flyUpTween = this.MoveYTo(Node.AnchoredPosition.Y + positionY, tweenDuration);
        if (destroyOncomplete)
            flyUpTween.OnComplete(() => Node.Destroy());
    }

    public virtual void StopAnimation() => flyUpTween?.Kill();

    protected override void OnStart()
    {
        SetCoinType(CoinType);
        HideIfEmpty();
    }

    void HideIfEmpty()
    {
        if (hideWhenNoCash)
            (Node.Parent is { Name: GroupName } group ? group : Node).Active = Cash > 0;
    }
}
