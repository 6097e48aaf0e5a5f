using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Rooms;

/// <summary>One room of the company building: boarded up, for sale, or open and at work.</summary>
public sealed partial class CompanyRoomView : Component
{
    const float WiggleCheckSeconds = 0.3f;

    public CompanyName companyName;
    public CompanyMode companyMode;

    /// <summary>The room's button, and the rest of the room, which presses it.</summary>
    public Button callUI = null!, btn_handicap = null!;

    /// <summary>The whole room, which a spotlight lifts, and its buttons, which stand above it.</summary>
    public SortingGroup zoomTarget = null!;
    public Canvas controls = null!;
    public CanvasGroup scenery = null!;
    public Node obj_unhide_group = null!, obj_hide_group = null!, UnlockGroup = null!, IdleGroup = null!;
    public Label unlockCostText = null!, txt_ribbon_company_name = null!;
    public Image tipPoint = null!;
    public FloatingUIButton wiggleTrigger = null!;
    public CompanyButtonMode currentButtonMode = CompanyButtonMode.LOCKED;
    public double unlockCost;

    /// <summary>The room refuses every tap.</summary>
    public bool isDemo;
    public bool isInited;

    Image buttonPicture = null!;
    Node tape = null!, unlockCover = null!;

    static CompanyManager Company => CompanyManager.Instance;

    bool WantsAttention =>
        currentButtonMode == CompanyButtonMode.LOCKED ? DataManager.Instance.Cash >= unlockCost
        : companyMode == CompanyMode.Studio ? SlotState is not (ScriptState.Filming or ScriptState.OnTheater)
        : tipPoint.Active && currentButtonMode == CompanyButtonMode.SKILL_IDLE;

    public void SetUp(CompanyButtonMode mode)
    {
        var isRevealed = Company.CheckIfCompanyIsUnHide(companyName);
        obj_hide_group.Active = !isRevealed;
        obj_unhide_group.Active = controls.Enabled = isRevealed;
        if (!isRevealed)
            return;
        currentButtonMode = mode;
        callUI.Clicked.Set(OnTapped);
        btn_handicap.Clicked.Set(callUI.Clicked.Invoke);
        if (isDemo)
            return;
        ShowLook(isLocked: mode == CompanyButtonMode.LOCKED);
        if (!isInited)
            StartRoutine(CheckIfWiggle());
        isInited = true;
    }

    public void ResetPosition() => wiggleTrigger.Node.AnchoredPosition = Vector2.Zero;

    // Leaving a world hides its map, which ends the check and rewinds the theatre.
    protected override void OnEnable()
    {
        if (isInited)
            StartRoutine(CheckIfWiggle());
        if (theaterState is not null)
            t_anim.Play(theaterState);
    }

    void ShowLook(bool isLocked)
    {
        UnlockGroup.Active = tape.Active = isLocked;
        IdleGroup.Active = !isLocked;
        buttonPicture.Show(isLocked ? DATA_IMAGE.CompanyButtonLockIcon[0] : DATA_IMAGE.CompanyButtonIcon[(int)companyName - 1]);
        callUI.Node.AnchoredPosition = isLocked ? PadlockPlace : SignPlace;
        if (companyMode == CompanyMode.Studio)
            (callUI.Active, slotFace.Enabled) = (isLocked, !isLocked);
        if (!isLocked)
            return;
        unlockCost = Company.GetCompanyUnlockCostByID(companyName);
        var price = NumberFormatter.MinifyFormat(unlockCost);
        unlockCostText.Text = price is "0" or "Unlock" ? Texts.Get("Company_Free") : price;
        ShowPurse();
    }

    // While the room is for sale its price greys over as long as the purse cannot meet it.
    void ShowPurse()
    {
        if (currentButtonMode == CompanyButtonMode.LOCKED && UnlockGroup.Active)
            unlockCover.ShowShortOf(unlockCost);
    }

    protected override void OnUpdate() => ShowPurse();

    void OnTapped()
    {
        if (isDemo)
            BaseController.GameController.ToastController.StartToast(Texts.Get("Company_Demo"));
        else if (currentButtonMode == CompanyButtonMode.LOCKED)
            Company.UnlockCompanyByID(companyName, isFree: false);
        else if (companyMode == CompanyMode.Company)
            Company.CallUIByCompanyID(companyName);
        else if (currentButtonMode == CompanyButtonMode.SKILL_UPGRADING)
            ShowSlotButton();
        else
            SIController.myVIew.functionButton.Clicked.Invoke(); // A studio has no panel but its slot's.
    }

    IEnumerator<Wait> CheckIfWiggle()
    {
        while (true)
        {
            wiggleTrigger.Enabled = WantsAttention;
            if (!wiggleTrigger.Enabled)
                ResetPosition();
            yield return Wait.Seconds(WiggleCheckSeconds);
        }
    }
}
