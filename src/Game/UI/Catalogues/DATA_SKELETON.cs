/*
 * Builds one resource path for each customer id, padded to four digits, so 0 ends in
 * photographer0000_SkeletonData.
 */
namespace ReruLumora.Game.UI.Catalogues;

/// <summary>The figures of the lobby's customers.</summary>
public static class DATA_SKELETON
{
    public static readonly string[] lobbyDude =
    [
        .. new[] { 0, 1001, 1002, 1003, 1004, 2001, 2002, 2003, 3001, 3002, 4001 }
            .Select(id => $"character/photographer/SkeletonData/photographer{id:0000}_SkeletonData"),
    ];
}
