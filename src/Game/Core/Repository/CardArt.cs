/*
 * Maps a card's type number to the beginnings of its asset names. Types count from 1 and follow
 * the order of ByType, so OfType is a plain lookup by position.
 */
namespace ReruLumora.Game.Core.Repository;

/// <summary>How the pictures and the figure of one type of card are named; the card's code completes each.</summary>
sealed record CardArt(string Icon, string Label, string Figure = "")
{
    /// <summary>
    /// These four numbers must agree with the order of ByType: type 6 is its sixth entry, at index
    /// 5.
    /// </summary>
    public const int SuperManager = 6;
    public const int HouseManager = 7;
    public const int LobbyManager = 8;
    public const int BoxOfficeManager = 9;

    /// <summary>
    /// Add new types at the end, since an entry put in between would shift the number of each one
    /// after it. Types without a figure keep the empty default.
    /// </summary>
    static readonly CardArt[] ByType =
    [
        new("icon_photographer/icon_photographer_", "label_photographer/label_photographer_", DATA_OBJECT.PhotographerSkeletonData),
        new("icon_worker/icon_worker_", "label_worker/label_worker_", DATA_OBJECT.WorkerSkeletonData),
        new("icon_elevator/icon_elevator_", "label_elevator/label_elevator_"),
        new("icon_director/icon_director_", "label_dierctor/label_director_", DATA_OBJECT.DirectorSkeletonData),
        new("icon_screenwriter/icon_screenwriter_", "label_screenwriter/label_screenwriter_", DATA_OBJECT.ScreenwriterSkeletonData),
        new("icon_supermanager/icon_manager_", "label_supermanager/label_manager_"),
        new("icon_manager/icon_manager_", "label_manager/label_manager_"),
        new("icon_lobby_manager/icon_manager_", "label_lobby_manager/label_manager_"),
        new("icon_box_office_manager/icon_manager_", "label_box_office_manager/label_manager_"),
    ];

    /// <summary>
    /// Type 1 gives index 0, the photographer. Types 0 and 10 fall outside the nine entries and
    /// give null instead of an exception.
    /// </summary>
    public static CardArt? OfType(int collectibleType) => ByType.ElementAtOrDefault(collectibleType - 1);
}
