namespace ReruLumora.Game.Lobby.Crowd;

// The bubble that a walker may carry.
public sealed partial class LobbyAIAgent
{
    public const int NoReward = 0, Tip = 1, Advert = 2;

    public Button btn_reward = null!;
    public Node obj_type_1_bubble = null!;
    public Node obj_type_2_bubble = null!;
    public int rewardType;
    public int rewardID; // an item id

    static GameController Game => GameController.Instance;

    public void Carry(LobbyAudienceRewardData? reward)
    {
        (rewardType, rewardID) = (reward?.type ?? NoReward, reward?.reward ?? 0);
        btn_reward.Clicked.Set(rewardType == Tip ? ClaimReReward : OfferAdvert);
        // Hidden for a kind that it cannot pay, too: left as it was, a pooled walker would go on showing the last one's
        // bubble, which a tap would no longer pay.
        btn_reward.Active = rewardType is Tip or Advert;
        (obj_type_1_bubble.Active, obj_type_2_bubble.Active) = (rewardType == Tip, rewardType == Advert);
    }

    public void ClaimReReward()
    {
        DropReward();
        Game.AddItem(rewardID);
        Goals.ReportToAll(ObjectiveName.Audience_Tap);
    }

    public void AutoClaimReward()
    {
        DropReward();
        Game.AddItem(rewardID, showEffect: false);
    }

    void DropReward() => (rewardType, btn_reward.Active) = (NoReward, false);

    void OfferAdvert()
    {
        StopTweeningAction();
        CommonMessageDialog.Instance.OnShow(rewardID, Davinci.I2Speaker("Lobby_Watch_Ads"), ShowAdvert, GenerateNewAction, b_with_cancel_btn: true);
    }

    void ShowAdvert() => Game.AdsManager.ShowAd(
        () =>
        {
            ClaimReReward();
            GenerateNewAction();
        },
        GenerateNewAction);

    [Template(PoolName)]
    static Node Template(LobbyAIAgent walker) =>
        walker.Body().With(
            walker.btn_reward = Ui.Image("Cinema/Bubble").At(Anchor.Top, y: 104).InOrder(LobbyScene.Signs).Bobbing(5).AsButton().With(
                walker.obj_type_1_bubble = Kit.Icon("Coins", 62).At(0, 8),
                walker.obj_type_2_bubble = Kit.Icon("Advert", 62).At(0, 8)));
}
