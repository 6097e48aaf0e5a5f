/*
 * Holds the player's own record and the friends' records, and exchanges them with the game's
 * APIHelper. UpdateMyInfo sends the player's progress, and getFriendInfo replaces the friends with
 * a sorted answer. The leaderboard handler ranks both together and then refreshes the FriendIcon,
 * which OnCreate puts on the same node.
 */
namespace ReruLumora.Game.Services.Friends;

/// <summary>Keeps what is known of the player and their friends. No social network stands behind it, so nobody is logged in.</summary>
public sealed class FacebookHelper : BaseController
{
    public static readonly IReadOnlyList<string> readPermissions = ["public_profile", "user_friends"];

    public List<object> Friends = [];
    public UserInfoEntity FriendsInfo = new();
    public UserInfoEntity.Param MyInfo = new();
    public FriendIcon FriendIcon = null!;

    public bool HavePublishActions
    {
        get => false;
        set { }
    }

    public bool IsLoggedIn() => false;

    public string? getMyID() => null;

    /// <summary>
    /// Escaping keeps an id with a slash or question mark within one segment of the path. A null id
    /// leaves that segment empty.
    /// </summary>
    public string getAvatarUrl(string? userID) =>
        $"{ServiceSettings.Current.SocialGraphUrl}{Uri.EscapeDataString(userID ?? "")}/picture?type=normal";

    public string getMyAvatar() => getAvatarUrl(getMyID());

    public void UpdateMyInfo(int Score, int CurrentContinent, int CurrentMine, int CurrentShaft)
    {
        // Without a user id nothing is changed or sent, not even the local record.
        if (string.IsNullOrEmpty(MyInfo.UserId))
            return;
        (MyInfo.Score, MyInfo.CurrentContinent, MyInfo.CurrentMine, MyInfo.CurrentShaft) = (Score, CurrentContinent, CurrentMine, CurrentShaft);
        GameController.APIHelper.UpdateInfo(MyInfo);
    }

    /// <summary>
    /// Asks about the friends already in FriendsInfo, so their ids must be there first. The answer
    /// replaces the whole entity, and is sorted before the callback sees it.
    /// </summary>
    public void getFriendInfo(Action callBack) => GameController.APIHelper.getFriendInfo([.. FriendsInfo.Params.Select(friend => friend.UserId)], friends =>
    {
        FriendsInfo = friends;
        FriendsInfo.Sort();
        callBack();
    });

    public void CacheFriends(List<object> list) => Friends = list;

    public void OnGetFriendsScore() => FetchFacebookFriendInfo(HandleFriendLeaderBoard);

    public void OnGetFriendPlayWithMe() => FetchFacebookFriendInfo(HandleFriendPlayWithMe);

    public void HandleFriendLeaderBoard()
    {
        // The temporary entity shares its Param objects, so sorting it writes joint ranks into
        // MyInfo and the friends while FriendsInfo keeps its own order. With 50 points against
        // friends at 80 and 20, the player gets rank 2 and they get 1 and 3. MyInfo stands first,
        // so the player wins ties.
        new UserInfoEntity { Params = [MyInfo, .. FriendsInfo.Params] }.Sort();
        FriendIcon.UpdateUI();
    }

    public void HandleFriendPlayWithMe() => FriendIcon.UpdateUI();

    // The calls to a social network would go here.
    public void initSuccess() { }

    public void FetchFacebookFriendInfo(Action callBack) { }

    public void FetchMyInfo() { }

    public void FetchFriendInfo() { }

    public void InviteFriend() { }

    protected override void OnCreate() => FriendIcon = Node.GetOrAdd<FriendIcon>();
}
