/*
 * Supplies the picture paths of the cinema screens, as constants, as tables and through methods
 * that take an upgrade id. Each upgrade has a path method and a picture method, and the second
 * hands the first one's result to Art.Get, so a path is spelled in one place only. The picture
 * methods can return null, which callers have to handle.
 */
using static ReruLumora.Game.UI.Catalogues.PathTable;

namespace ReruLumora.Game.UI.Catalogues;

// The houses, the lobby and the box office.
public static partial class DATA_IMAGE
{
    const string Cinemas = Root + "Cinema/";
    const string LobbyUpgradeStem = Cinemas + "Lobby Upgrade/lobby_upgrade_";

    public const string PremiereBannerBG = Cinemas + "cinema_normal_board";
    public const string PremiereBannerBGLight = Cinemas + "cinema_premiere_board";

    /// <summary>A format whose {0} is the icon name of a review.</summary>
    public const string Premiere_Reviewer_Icon = Cinemas + "Premiere/{0}";

    /// <summary>
    /// Eighteen entries: index 0 repeats picture 1, indexes 1 to 8 give their own number, and 9 to
    /// 17 all give picture 9.
    /// </summary>
    public static readonly string[] ManagerSkillIcon = Numbers(Root + "cinema/Manager/skill_", [1, .. Enumerable.Range(1, 8), .. Enumerable.Repeat(9, 9)]);
    /// <summary>
    /// Shares its stem with LobbyUpgradeIconPath, so renaming that folder moves both.
    /// </summary>
    public static readonly string[] lobbySkillIcon = FromOne(UpTo(LobbyUpgradeStem, 4));
    public static readonly string[] Lobby_one = Each(Cinemas + "Lobby01/lobby01_", "1", "2", "3");
    public static readonly string[] Lobby_two = Each(Cinemas + "Lobby02/lobby02_", "1", "2", "3");

    public static Picture? GetHouseUpgradeIcon(int upgreadeId) => Art.Get(HouseUpgradeIconPath(upgreadeId));

    public static Picture? GetLobbyUpgradeIcon(int upgreadeId) => Art.Get(LobbyUpgradeIconPath(upgreadeId));

    public static Picture? GetBoxOfficeUpgradeIcon(int upgreadeId) => Art.Get(BoxOfficeUpgradeIconPath(upgreadeId));

    /// <summary>
    /// The id is padded to two digits: 7 ends in 07 and 12 stays 12. No range is checked here, so
    /// an unknown id still yields a path.
    /// </summary>
    public static string HouseUpgradeIconPath(int upgreadeId) => $"{Cinemas}House Upgrade/cinema_upgrade_{upgreadeId:00}";

    public static string LobbyUpgradeIconPath(int upgreadeId) => $"{LobbyUpgradeStem}{upgreadeId:00}";

    public static string BoxOfficeUpgradeIconPath(int upgreadeId) => $"{Cinemas}Box Office Upgrade/box_office_upgrade_{upgreadeId:00}";
}
