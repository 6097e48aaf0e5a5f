namespace ReruLumora.Game.Services.Options;

/// <summary>Invites the player to the fan club, with a gift the first time.</summary>
public sealed class DiscordNavigator : BaseDialog
{
    public const int RewardItem = 3;

    public Button btn_go = null!, btn_maybeLater = null!, blackBoard = null!;
    public Node rewardGroup = null!, encourageGroup = null!;

    /// <summary>The invitation, which asks for a visit only where there is somewhere to go.</summary>
    public Label invitation = null!;

    /// <summary>What the dialog says once the gift is taken: thanks for joining, or only the gift where there is nothing to join.</summary>
    public Label thanks = null!;

    public override void OnShow()
    {
        base.OnShow();
        OnShowEvent();
    }

    public void OnShowEvent()
    {
        btn_go.Clicked.Set(OpenDiscordURL);
        btn_go.Clicked.Add(OnHide);
        btn_maybeLater.Clicked.Set(OnHide);
        blackBoard.Clicked.Set(OnHide);
        encourageGroup.Active = SavedGame.isGetDiscordReward;

        // Without an address the button only ever brought the gift; once that is taken, nothing is left to go to.
        var hasClub = DATA_RESOURCES.DISCORD_URL.Length > 0;
        var canGo = hasClub || !SavedGame.isGetDiscordReward;
        btn_go.Active = invitation.Active = canGo;
        btn_maybeLater.Label.Text = Texts.Get(canGo ? "Community_Later" : "BTN_OK");

        // Nor does a button that only brings the gift promise a visit.
        btn_go.Label.Key = hasClub ? "Community_Join" : "Community_Take_Gift";
        invitation.Key = hasClub ? "Community_Invitation" : "Community_Gift_Note";
        thanks.Key = hasClub ? "Community_Thanks" : "Community_Gift_Taken";
    }

    public void OpenDiscordURL()
    {
        Links.Open(DATA_RESOURCES.DISCORD_URL);
        if (SavedGame.isGetDiscordReward)
            return;

        // Granting saves the game, and that save must know that the gift is taken.
        SavedGame.isGetDiscordReward = true;
        AddItem(RewardItem);
    }

    [Template("Prefabs/Dialog/DialogDiscord")]
    static Node Template(DiscordNavigator dialog)
    {
        var gift = DataManager.Instance.ItemDictionary[RewardItem];
        return Kit.Dialog("HUD_Community",
            Vignette.Of("Velvet",
                Vignette.Person("townsfolk4", "Cheer", -300),
                Vignette.Person("townsfolk5", "Wave", -140),
                Kit.Icon("Heart", 130).At(0, 70).Pulsing(0.12f),
                Vignette.Person("townsfolk6", "Cheer", 140),
                Vignette.Person("townsfolk7", "Wave", 300)),
            dialog.invitation = Kit.Paragraph("Community_Invitation"),
            dialog.rewardGroup = Kit.Section(
                Kit.Row(
                    Kit.Picture(null, 130, 130).Also(icon => icon.Picture = gift.ItemSprite).Bobbing(6),
                    Kit.Lines(Kit.Caption("Community_Gift"), Kit.Heading().Saying(gift.ItemDescription)).FitWidth()),
                dialog.encourageGroup = Kit.Row(Kit.Icon("CheckGreen", 96), dialog.thanks = Kit.Heading("Community_Thanks", 38)).Stretch().Backed("Kit/Round", Palette.Paper)),
            Kit.Buttons(dialog.btn_maybeLater = Kit.Button("Community_Later", Tone.Plain), dialog.btn_go = Kit.Button("Community_Join")))
        .Also(frame => dialog.blackBoard = frame.Backdrop);
    }
}
