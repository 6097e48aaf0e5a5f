/*
 * Shows one ranked player in DialogRanking. The template builds the controls, and initData then
 * copies the player's values into them.
 */
namespace ReruLumora.Game.Services.Friends;

/// <summary>One row of the ranking.</summary>
public sealed class FriendScoreItem : Component
{
    public Image Avatar = null!, IsMe = null!;
    public Label TextRank = null!, TextName = null!, TextScore = null!;
    public UserInfoEntity.Param? FriendScore;

    public void initData(UserInfoEntity.Param param)
    {
        // The record is kept by reference but the texts are copies, so a later change of rank or
        // score shows only after initData runs again.
        FriendScore = param;
        (TextRank.Text, TextName.Text, TextScore.Text) = ($"{param.Rank}.", param.Name ?? "", $"{param.Score}");
        // The selection frame is part of every row and is switched on for the player's own.
        IsMe.Active = param.IsMe;
        loadImage(param.UrlAvatar);
    }

    public void loadImage(string url) => Avatars.Load(url, Avatar);

    [Template("Prefabs/Dialog/Component/FriendScoreItem")]
    static Node Template(FriendScoreItem row) =>
        Kit.Tile(
            row.TextRank = Kit.Heading().Width(80),
            row.Avatar = Kit.Icon("Person", 96),
            row.TextName = Kit.Text(null, 38).Literal().OneLine().Left(),
            Kit.Icon("Star", 48),
            row.TextScore = Kit.Heading(),
            row.IsMe = Kit.Selection());
}
