/*
 * Lists the given players as rows in a scroll view. OnShow opens the dialog and hands over to
 * InitData, which empties the list, numbers the players and creates a FriendScoreItem for each.
 */
namespace ReruLumora.Game.Services.Friends;

/// <summary>Ranks the player among their friends.</summary>
public sealed class DialogRanking : BaseDialog
{
    public readonly List<FriendScoreItem> FriendScoreItems = [];
    public ScrollView ScrollRect = null!;

    public Node ScrollViewContent => ScrollRect.Content;

    public void OnShow(UserInfoEntity FriendScores)
    {
        OnShow();
        InitData(FriendScores);
    }

    public void InitData(UserInfoEntity FriendScores)
    {
        // The nodes and the list of rows are emptied together; otherwise a second showing would
        // add to the first or keep destroyed rows.
        ScrollViewContent.DestroyChildren();
        FriendScoreItems.Clear();
        // Number ranks by position and does not sort, so the caller must pass the players in
        // order. It runs before the rows are made because they copy the rank into text.
        FriendScores.Number();
        FriendScores.Params.ForEach(CreateManagerItem);
    }

    public void CreateManagerItem(UserInfoEntity.Param FriendScore) =>
        FriendScoreItems.Add(Templates.Instantiate<FriendScoreItem>(ScrollViewContent).Also(row => row.initData(FriendScore)));

    [Template("Prefabs/Dialog/DialogRanking")]
    static Node Template(DialogRanking dialog) =>
        Kit.Dialog("Ranking_Title",
            Vignette.Of("Night", Kit.Fanfare(280, Kit.Icon("Trophy", 210)).At(0, 0), Vignette.Person("photographer", "Work", -280), Vignette.Person("reporter", "Talk", 280)),
            dialog.ScrollRect = Kit.ScrollList()).OnClose(dialog.OnHide);
}
