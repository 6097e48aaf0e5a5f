/*
 * Names the skeletons, models and templates from which figures are built. Most entries are formats
 * that the caller completes before loading, and an argument recurs because the folder and the file
 * repeat the same name. The number of arguments differs between entries, and string.Format throws
 * when it gets too few.
 */
namespace ReruLumora.Game.UI.Catalogues;

/// <summary>The paths of figures and templates; in a format, {0} and {1} are a character's kind and number.</summary>
public static class DATA_OBJECT
{
    public const string PopstarSkeletonData = "character/SkeletonData/popstar";
    public const string PopstarFilmingObject = "prefabs/Simulation Scene/CompanyView/Filming/character";
    /// <summary>
    /// Only the kind varies, since 001 is fixed text: kind 2 gives Controller_2001.
    /// </summary>
    public const string ControllerSkeletonData = "character/controller/Controller_{0}001/Controller_{0}001_SkeletonData";
    public const string ManagerSkeletonData = "character/manager/Manager_{0}001/Manager_{0}001_SkeletonData";
    /// <summary>
    /// Takes kind and number: 2 and 3 give Manager_2003. The zeros are literal, so a number of 10
    /// would give Manager_20010.
    /// </summary>
    public const string HouseManagerSkeletonData = "character/manager/Manager_{0}00{1}/Manager_{0}00{1}_SkeletonData";
    public const string SuperManagerSkeletonData = "character/manager/Manager_5{000}/Manager_5{000}_SkeletonData";
    public const string LobbyManagerSkeletonData = "character/controller/controller{0}00{1}/controller{0}00{1}_SkeletonData";
    /// <summary>
    /// Box office managers use the lobby's figures, so a change to that format reaches both.
    /// </summary>
    public const string BoxOfficeManagerSkeletonData = LobbyManagerSkeletonData;
    public const string PhotographerSkeletonData = "character/photographer/photographer{0}/photographer{0}_SkeletonData";
    public const string ScreenwriterSkeletonData = "character/screenwriter/screenwriter{0}/screenwriter{0}_SkeletonData";
    public const string WorkerSkeletonData = "character/worker/Worker_{0}/Worker_{0}_SkeletonData";
    public const string DirectorSkeletonData = "character/director/Director_{0}/Director_{0}_SkeletonData";
    public const string DroneModelData = "character/elevator/elevator{0}/elevator{0}_body{1}";
}
