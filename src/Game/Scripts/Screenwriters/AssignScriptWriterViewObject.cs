namespace ReruLumora.Game.Scripts.Screenwriters;

/// <summary>A screenwriter's card, an empty slot for one, or the way to the shop.</summary>
public sealed partial class AssignScriptWriterViewObject : BaseController
{
    public int slotID;
    public int currentSWID = ScreenwriterRules.NoCard;

    double gemPrice = 999_999;
    long shownSeconds;

    /// <summary>Shows a card; one that is not owned keeps the value it showed.</summary>
    public void SetObject(int ID) => Show(ID, withValue: CardBook.Level(ID) > 0);

    public void SetObject(int ID, int slotID)
    {
        this.slotID = slotID;
        Show(ID, withValue: true);
    }

    public void SetEmpty()
    {
        ShowFace(ScreenwriterRules.NoCard, emptyGroup);
        BG.Show(DATA_IMAGE.assignScreenWriterViewObjectEmptyBG);
    }

    public void SetEmpty(int slotID)
    {
        this.slotID = slotID;
        SetEmpty();
    }

    public void SetObjectAsIAPPortal()
    {
        SetUnSelected();
        ShowFace(CONST.UNASSIGNED_ID, obj_IAPPortal);
    }

    public void SetSelected() => selectedFrame.Active = selectedTick.Active = true;

    public void SetUnSelected() => selectedFrame.Active = selectedTick.Active = false;

    public void ToDefaultID() => currentSWID = ScreenwriterRules.NoCard;

    /// <summary>Puts a rested card into a slot, or offers to end its rest.</summary>
    public void Reaction()
    {
        if (SleepingGroup.Active)
        {
            GameController.DialogController.DialogGemUsage.OnShow(
                this, Texts.Get("Script_RefreshScriptwriterTitle"), Texts.Get("Script_RefreshScriptwriterContent"), gemPrice, confirmCallback: EndRest);
            return;
        }

        SetSelected();
        ScriptCategoryController.Instance.AssignSWToSlot(currentSWID);
    }

    public void IAPPortalReaction()
    {
        var room = ScriptCategoryController.Instance;
        GameController.DialogController.DialogIAP.OnShow(() => room.OpenAssignUI(room.SCAssignViewRef!));
        IAPSystem.Instance.ScrollToGroup(IAPType.Chest);
    }

    protected override void OnUpdate()
    {
        if (!SleepingGroup.Active)
            return;

        ShowRest();
        GameController.DialogController.DialogGemUsage.SetPrice(this, gemPrice);
    }

    void Show(int id, bool withValue)
    {
        SetUnSelected();
        var resting = SleepingGroup.Active;
        ShowFace(id, activeGp);
        BG.Show(DATA_RESOURCES.IMAGE.WORKER_RARIRY_LIST[CardBook.Row(id).RarityID]);
        Icon.Show(DataManager.Instance.GetCollectibleCardIconByID(id));
        levelText.Text = $"LV.{CardBook.Level(id)}";
        if (withValue)
            valueText.Text = NumberFormatter.ToInvariantCultureString(ScreenwriterRules.ValueOf(id));
        shownSeconds = long.MinValue;
        ShowRest();

        // Shown for a rest on record, ended or not, and never hidden here: the countdown's next pass puts it away.
        SleepingGroup.Active = resting || ScreenwriterRules.HasRest(id);
    }

    void ShowFace(int id, Node face)
    {
        currentSWID = id;
        activeGp.Active = face == activeGp;
        emptyGroup.Active = face == emptyGroup;
        obj_IAPPortal.Active = face == obj_IAPPortal;
        SleepingGroup.Active = false;
    }

    void ShowRest()
    {
        var left = ScreenwriterRules.RestLeft(currentSWID);
        SleepingGroup.Active = !ScreenwriterRules.IsOver(left);
        gemPrice = ScreenwriterRules.SkipPrice(left);
        if ((long)left.TotalSeconds == shownSeconds)
            return;

        shownSeconds = (long)left.TotalSeconds;
        CDText.Text = RestLabel(left);
    }

    /// <summary>The rest left; a rest of days counts them, and leaves the seconds out to stay on the card.</summary>
    // Hours within the day alone would show a rest of a day and an hour as one of an hour.
    public static string RestLabel(TimeSpan left) => left.Days > 0
        ? $"{left.Days}d {left.Hours:D2}h:{left.Minutes:D2}m"
        : $"{left.Hours:D2}h:{left.Minutes:D2}m:{left.Seconds:D2}s";

    void EndRest()
    {
        SleepingGroup.Active = false;
        ScreenwriterRules.Rest(currentSWID, seconds: 0);
    }
}
