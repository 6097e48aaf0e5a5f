namespace ReruLumora.Game.Studio.Gacha;

// The stage on which a drawn popstar is revealed.
public sealed partial class DialogGacha
{
    /// <summary>When the lights come up on the popstar, and when the reveal is over, in seconds from the tap.</summary>
    const float LightsUp = 2, RevealSeconds = 3.15f;

    /// <summary>The purchase number of the popstar drawn last.</summary>
    public int buyOrder;
    public bool isGachaAnimation;

    public Animator GachaAnimator = null!;
    public Button TapButton = null!, GachaContinueButton = null!;
    public Image popstarTypeIcon = null!, popstarFullBody = null!;
    public Label popstarTypeText = null!, popstarNameText = null!;

    /// <summary>The backdrops of one or two stars and of three or four; more stars stand before the stage's own gold.</summary>
    public List<Node> rareBGList = [];
    public List<Node> starList = [];

    public void ShowGachaAnimator()
    {
        GachaContinueButton.Active = false;
        isGachaAnimation = TapButton.Active = GachaAnimator.Active = true;
        GachaAnimator.Trigger("Init");
    }

    public void HideGachaAnimator() => isGachaAnimation = GachaAnimator.Active = false;

    public void OnClickTapButton()
    {
        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Gacha_Loading);
        var popstar = Service.GetOwnedPopstarByBuyOrder(buyOrder)!;
        var template = Service.TemplateOf(popstar);
        var stars = template.RarityId;

        popstarTypeIcon.Show(PopstarArt.GenreIcon(popstar.mainType));
        popstarFullBody.Picture = Service.GetPopstarSprite(PopstarSprite.FullBody, template.sprite);
        popstarTypeText.Key = $"Title_{popstar.mainType}";
        popstarNameText.Key = template.name;
        ShowOnly(starList, stars - 1);
        ShowOnly(rareBGList, (stars - 1) / 2);

        GachaAnimator.Trigger(stars switch { <= 3 => "1-3", <= 5 => "4-5", _ => "6" });
        StartRoutine(WaitGachaAnimation(stars));
        TapButton.Active = false;
    }

    public void OnClickGachaContinueButton()
    {
        HideGachaAnimator();
        TapButton.Active = true;
    }

    public void PlaySoundEffectByRare(int rarityId)
    {
        var fanfare = rarityId switch
        {
            1 or 2 => DATA_RESOURCES.AUDIO.Gacha_1_2,
            3 or 4 => DATA_RESOURCES.AUDIO.Gacha_3_4,
            5 or 6 => DATA_RESOURCES.AUDIO.Gacha_5_6,
            _ => null,
        };
        if (fanfare is not null)
            GameController.AudioController.PlayOnceSFX(fanfare);
    }

    static void ShowOnly(List<Node> nodes, int shown)
    {
        foreach (var (index, node) in nodes.Index())
            node.Active = index == shown;
    }

    IEnumerator<Wait> WaitGachaAnimation(int rarityId)
    {
        yield return Wait.Seconds(LightsUp);
        PlaySoundEffectByRare(rarityId);
    }
}
