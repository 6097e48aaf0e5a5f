/*
 * Shows either a login panel or the list of friends with their bonus, depending on the social
 * login. OnShow decides which, and fills the list from friends already known or asks the helper to
 * fetch them. InitData rebuilds everything from a set of friends, and FriendItems keeps one entry
 * for each row in the scroll view.
 */
namespace ReruLumora.Game.Services.Friends;

/// <summary>Lists the player's friends and the bonus shown for them.</summary>
public sealed class DialogFriend : BaseDialog
{
    /// <summary>
    /// Used only for the text shown here: three friends give "15%".
    /// </summary>
    public const int PercentPerFriend = 5;

    public readonly List<DialogFriendItem> FriendItems = [];
    public ScrollView ScrollRect = null!;
    public Node goInvite = null!, goLogin = null!;
    public Label TextNum = null!, TextIncome = null!;
    public Image Avatar = null!;
    public Button buttonInvite = null!, buttonLogin = null!;

    public Node ScrollViewContent => ScrollRect.Content;

    static FacebookHelper Social => GameController.FacebookHelper;

    public override void OnShow()
    {
        base.OnShow();
        ShowLoggedIn(Social.IsLoggedIn());
        // Logged out, the bonus reads zero. Logged in with an empty list, known friends are shown
        // at once, and otherwise they are requested. A list that already has rows is left as it
        // is.
        if (!Social.IsLoggedIn())
            setBoost(0);
        else if (FriendItems.Count == 0 && Social.FriendsInfo.Params.Count > 0)
            InitData(Social.FriendsInfo);
        else if (FriendItems.Count == 0)
            Social.OnGetFriendPlayWithMe();
    }

    public void ClickLogin() => Social.OnGetFriendPlayWithMe();

    public void setBoost(int numFriend) => (TextNum.Text, TextIncome.Text) = ($"{numFriend}", $"{numFriend * PercentPerFriend}%");

    /// <summary>
    /// Switches to the logged-in panel itself, so it also works while the login panel is showing.
    /// </summary>
    public void InitData(UserInfoEntity Friends)
    {
        ShowLoggedIn(true);
        setBoost(Friends.Params.Count);
        loadImage(Social.getMyAvatar());
        // The rows and FriendItems must be cleared together, or a second call would list friends
        // twice or leave entries for destroyed rows.
        ScrollViewContent.DestroyChildren();
        FriendItems.Clear();
        Friends.Number();
        Friends.Params.ForEach(CreateManagerItem);
    }

    public void CreateManagerItem(UserInfoEntity.Param FriendScore) =>
        FriendItems.Add(Templates.Instantiate<DialogFriendItem>(ScrollViewContent).Also(row => row.initData(FriendScore)));

    /// <summary>
    /// The download runs on the main controller, so closing the dialog doesn't stop it; on failure
    /// the picture from the template stays.
    /// </summary>
    public void loadImage(string url) => Avatars.Load(url, Avatar);

    protected override void OnStart() => buttonLogin.Clicked.Add(ClickLogin);

    /// <summary>
    /// Exactly one of the two panels is active after this.
    /// </summary>
    void ShowLoggedIn(bool isLoggedIn) => (goInvite.Active, goLogin.Active) = (isLoggedIn, !isLoggedIn);

    [Template("Prefabs/Dialog/DialogFriend")]
    static Node Template(DialogFriend dialog) =>
        Kit.Dialog("Friends_Title",
            Kit.Tile(
                dialog.Avatar = Kit.Picture("People/boss/portrait", 140, 140),
                Kit.Lines(
                    Kit.Stat("Friends_Count", dialog.TextNum = Kit.Heading()),
                    Kit.Stat("Friends_Bonus", dialog.TextIncome = Kit.Heading().Tinted(Palette.Gain)))),
            dialog.goInvite = Kit.Column(
                dialog.ScrollRect = Kit.ScrollList().Height(720),
                dialog.buttonInvite = Kit.Button("Friends_Invite", Tone.Blue, "People").Width(520)),
            dialog.goLogin = Kit.Column(
                Vignette.Of("Teal", Vignette.Person("townsfolk1", "Talk", -200), Vignette.Person("townsfolk2", "Cheer", 0), Vignette.Person("townsfolk3", "Wave", 200)),
                Kit.Paragraph("Friends_Login_Why"),
                dialog.buttonLogin = Kit.Button("Login_Social", Tone.Blue, "Globe").Width(520))).OnClose(dialog.OnHide);
}
