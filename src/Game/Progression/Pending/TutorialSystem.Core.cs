/*
 * Holds a button that is null until assigned; InitTutorTools ignores its list.
 */
namespace ReruLumora.Game.Progression.Pending;

public partial class TutorialSystem : StartUpSystem
{
    public Button? NextMessageButton;

    public void InitTutorTools(List<TutorialViewObject>? customObjList) { }
}
