/*
 * Holds the references that the other parts of the class and the game's views work through. The
 * service fields start as null and are filled by FindSubControllers during OnCreate, so nothing
 * may use them earlier. Callers reach the controller through Instance or InstanceOrNull, and the
 * loading calls pass straight on to the overlay.
 */
namespace ReruLumora.Game.Core.Controllers;

/// <summary>The hub of the main scene: it holds the long-lived services, keeps the game clock and writes the save.</summary>
public sealed partial class GameController : BaseController, ISingleton
{
    public DialogController DialogController = null!;
    public BoostController BoostController = null!;
    public TutorialController TutorialController = null!;
    public AudioController AudioController = null!;
    public AdsManager AdsManager = null!;
    public FacebookHelper FacebookHelper = null!;
    public APIHelper APIHelper = null!;
    public AnalyticController AnalyticController = null!;
    public LoadingController LoadingController = null!;
    public ToastController ToastController = null!;
    public SkillController SkillController = null!;
    public ChestController ChestController = null!;
    public IAPPackageController IAPPackageController = null!;
    public PopstarController PopstarController = null!;
    public NewPopstarSkillController NewPopstarSkillController = null!;
    public MissionController MissionController = null!;
    public FPSDisplay FPSCounter = null!;
    public CashFlyEffect CashFlyEffect = null!;
    public LocalNotificationController LocalNotificationController = null!;

    public Canvas mainCanvas = null!;
    public Node cheatLogo = null!;

    /// <summary>Never changes; the world being played is <c>WorldManager.worldIndex</c>.</summary>
    public Worlds currentWorld = Worlds.FirstCity;

    /// <summary>
    /// InitTutorTool hands this list to the tutorial system.
    /// </summary>
    public List<TutorialViewObject> objList = [];

    /// <summary>
    /// GameController here is the property inherited from BaseController, not the type. Both
    /// accessors make the same lookup, and this one only hides the null from the compiler, so code
    /// that may run before the main scene needs InstanceOrNull.
    /// </summary>
    public static GameController Instance => GameController;

    public static GameController? InstanceOrNull => GameController;

    SecondCopy ISingleton.SecondCopy => SecondCopy.DestroysFirst;

    public void StartLoading() => LoadingController.ToggleLoading(true);

    public void StopLoading() => LoadingController.ToggleLoading(false);
}
