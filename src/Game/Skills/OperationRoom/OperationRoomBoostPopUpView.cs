/*
 * Shows the speed-up dialog for one company and passes a boost on to CompanyManager. Open must
 * come first, because BoostCompanySkillUpgradeTime uses the company that Open stored. The dialog
 * is built hidden, and Open and Close merely switch Active.
 */
namespace ReruLumora.Game.Skills.OperationRoom;

/// <summary>The ways to hurry a room skill's upgrade.</summary>
public sealed class OperationRoomBoostPopUpView : BaseController
{
    /// <summary>
    /// Five minutes, handed to CompanyManager in place of the caller's time.
    /// </summary>
    const float BoostSeconds = 300;

    public Button watchAdsBtn = null!;
    public Button useBoosterBtn = null!;
    public Button useSuperCashBtn = null!;
    public Button btnClose = null!;
    public SimulationEnum.CompanyName currentCompany;

    public void Open(SimulationEnum.CompanyName whichCompany)
    {
        Active = true;
        currentCompany = whichCompany;
        watchAdsBtn.Clicked.Set(() => GameController.ToastController.StartToast(Texts.Get("Advert_Not_Ready")));
        btnClose.Clicked.Set(Close);
    }

    public void Close() => Active = false;

    /// <summary>Every boost is worth the same, whatever time it names.</summary>
    public void BoostCompanySkillUpgradeTime(float time) => CompanyManager.Instance.BoostUpgradeTime(currentCompany, BoostSeconds);

    [Template]
    static Node Template(OperationRoomBoostPopUpView popUp) =>
        SpeedUpChoices.Dialog(out popUp.watchAdsBtn, out popUp.useBoosterBtn, out popUp.useSuperCashBtn)
            .Also(frame => popUp.btnClose = frame.Close).Hidden();
}
