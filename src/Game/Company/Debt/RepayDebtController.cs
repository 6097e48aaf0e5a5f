using static ReruLumora.Game.Company.Unlocks.UnlockableElements;

namespace ReruLumora.Game.Company.Debt;

/// <summary>The company's debt: each instalment gives an item and opens a feature, under the eyes of the collector.</summary>
public sealed class RepayDebtController : StartUpSystem
{
    /// <summary>Instalments are counted under the first world, whichever is shown.</summary>
    public const int i_currentWorldIndex = (int)Worlds.FirstCity;

    const float GreetingSeconds = 1;
    const string FarewellKey = "LongTermGoal_Debt_4_Collector001";

    public RepayRoomView? viewRef;

    /// <summary>The text keys of the collector's lines for the next instalment.</summary>
    public string[] DCDialogs = [];
    public int i_currentDialogPos;

    Routine? filling, greeting;

    public List<LongTermGoalData> repayData => DataManager.Instance.longTermGoal.dataList;

    static int WorldShown => LobbySystem.Instance.currentWorld;

    static int StepsPaid
    {
        get
        {
            Progress.TryAdd(i_currentWorldIndex, 0);
            return Progress[i_currentWorldIndex];
        }
        set => Progress[i_currentWorldIndex] = value;
    }

    static Dictionary<int, int> Progress => DataManager.Instance.CurrentRepayRecord;

    LongTermGoalData? NextStep => Step(StepsPaid);

    /// <summary>The price of the next instalment by that world's count, or -1 when there is none. The callers ask with the
    /// first world or the world shown, and the record holds a count for both once it is read.</summary>
    public double GetRepayCost(int world)
    {
        Progress.TryAdd(i_currentWorldIndex, 0);
        return Step(Progress[world])?.amount ?? -1;
    }

    public bool RepayDebt()
    {
        if (NextStep is not { } step || !SimulationController.Instance.UseSimulationCash(step.amount))
            return false;
        // Counted first: the reward's gems save the game at once, and that save must not hold the cash paid without the step.
        StepsPaid++;
        AddItem(step.reward, true, 1);
        DebtClearEvent();
        RefreshView();
        i_currentDialogPos = 0;
        Talk();
        HouseController.Instance.cinemaBuilding.CheckUnlockManager();
        LobbySystem.Instance.CheckUnlockUpgrade(false);
        Goals.ReviewAll();
        return true;
    }

    public void DebtClearEvent()
    {
        var unlocks = UnlockStuffsController.Instance;
        switch (StepsPaid)
        {
            case 1:
                unlocks.Unlock(Lbtn_Daily_login);
                break;
            case 2:
                unlocks.Unlock(Lbtn_Secretary);
                break;
            case 3:
                unlocks.Unlock(Company_CEO);
                CompanyManager.Instance.UnlockCompanyByID(SimulationEnum.CompanyName.Boss_Room, isFree: false);
                break;
            case 4:
                unlocks.Unlock(Lbtn_Change_World);
                unlocks.Unlock(Bye_Debt_Icon);
                break;
        }
    }

    public void OpenUI(RepayRoomView view)
    {
        viewRef ??= view;
        if (!view.isInited)
        {
            view.btn_close.Clicked.Set(PopUpUIManager.Instance.CloseCurrentUI);
            view.btn_anywhere_close.Clicked.Set(view.btn_close.Clicked.Invoke);
            view.btn_pay.Clicked.Set(() => RepayDebt());
            view.btn_collector.Clicked.Set(Talk);
            view.isInited = true;
        }
        view.obj_talking_bubble.Active = view.btn_collector.Interactable = false;
        RefreshView();
        greeting?.Stop();
        greeting = StartRoutine(DelayTalk(view));
    }

    public void RefreshView()
    {
        if (viewRef is null)
            return;
        viewRef.Show([.. repayData.Where(row => row.goal == WorldShown).OrderBy(row => row.step)], StepsPaid, NextStep);
        filling?.Stop();
        filling = StartRoutine(viewRef.SetFillBar(StepsPaid));
    }

    /// <summary>Has the collector say his next line.</summary>
    public void Talk()
    {
        DCDialogs = NextStep?.debtcollectorcontent.Split(';') ?? [FarewellKey];
        if (i_currentDialogPos >= DCDialogs.Length)
            i_currentDialogPos = 0;
        viewRef?.Say(DCDialogs[i_currentDialogPos++]);
    }

    public void BlockerChecker()
    {
        if (viewRef is { isOpen: true })
            viewRef.BlockPayment(NextStep is not { } step || step.amount > DataManager.Instance.Cash);
    }

    // A loop, as it is asked every frame while the room is open.
    LongTermGoalData? Step(int number)
    {
        foreach (var row in repayData)
        {
            if (row.goal == WorldShown && row.step == number)
                return row;
        }
        return null;
    }

    IEnumerator<Wait> DelayTalk(RepayRoomView view)
    {
        yield return Wait.Seconds(GreetingSeconds);
        if (!view.isOpen)
            yield break;
        view.btn_collector.Interactable = true;
        Talk();
    }
}
