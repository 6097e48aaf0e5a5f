/*
 * Opens and closes the boss's office and gives the event player what it needs to show one event at
 * a time. Open hands the view to BossRoomController through SetDialog, and Close tells that
 * controller that the visit has ended. For each event, ClearDesk resets the scene animator, Write
 * fills the paper's labels and names the trigger of its scene, and NextStep turns the pages. The
 * animator's entry state stands for an empty desk, and IsScenePlaying relies on that.
 */
namespace ReruLumora.Game.Company.Boss;

/// <summary>The boss's office, on whose desk the waiting events play one after another.</summary>
public sealed partial class BossRoomView : BasePanel
{
    const string EntryState = "Entry State", ResetTrigger = "reset_ui", NextTrigger = "to_next_step";
    const string QuoteTrigger = "to_quote", ContractTrigger = "to_contract", LetterTrigger = "to_letter", NewspaperTrigger = "to_newspaper";

    public List<Button> closeButton = [];
    public Node obj_open_door_group = null!;
    public Animator ani_event_holder = null!;
    public Button btn_next_step = null!;
    public Label txt_to_do_num = null!;
    public Label txt_quote_name = null!, txt_quote_content = null!, txt_contract_title = null!, txt_contract_content = null!;
    public Label txt_letter_name = null!, txt_letter_content = null!;
    public Label txt_newpaper_title = null!, txt_newspaper_subtitle_one = null!, txt_newspaper_subtitle_two = null!, txt_newspaper_subtitle_three = null!;

    /// <summary>
    /// Any state other than the entry state counts as playing, so an added idle state would also
    /// read as a running scene.
    /// </summary>
    public bool IsScenePlaying => !ani_event_holder.IsIn(EntryState);

    protected override bool HidesWhenClosed => true;

    /// <summary>
    /// With no saved event it shows a toast, asks the pop-up manager to close the current panel and
    /// returns before base.Open, so neither the buttons are bound nor the event player started.
    /// </summary>
    public override void Open()
    {
        isOpen = true;
        if (BossRoomController.Instance.list_ceo_event_save.Count == 0)
        {
            GameController.ToastController.StartToast(Davinci.I2Speaker("Warning_015"));
            PopUpUIManager.Instance.CloseCurrentUI();
            return;
        }
        base.Open();
        foreach (var button in closeButton)
            button.Clicked.Set(PopUpUIManager.Instance.CloseCurrentUI);
        BossRoomController.Instance.SetDialog(this);
    }

    public override void Close()
    {
        BossRoomController.Instance.EndVisit();
        SimulationStaticUIController.Instance.ResetResourceButton(ResourceButton.btnPopularity);
        SimulationStaticUIController.Instance.ResetResourceButton(ResourceButton.btnSuperCash);
        base.Close();
    }

    /// <summary>
    /// Updates the counter and the pile, then sends the animator back for the next event. With 2
    /// waiting, the counter shows a green 2 before the slash and the maximum; with 0 the pile is
    /// hidden.
    /// </summary>
    public void ClearDesk(int waiting)
    {
        txt_to_do_num.Text = $"<color=green>{waiting}</color>/{BossRoomController.MaxWaitingEvents}";
        pile.Active = waiting > 0;

        // A press during the last scene's exit must not turn the first page of the next.
        ani_event_holder.ResetTrigger(NextTrigger);
        ani_event_holder.Trigger(ResetTrigger);
    }

    public void NextStep() => ani_event_holder.Trigger(NextTrigger);

    /// <summary>Puts an event's texts on its paper, and answers the trigger of its scene; null for an unknown kind.</summary>
    public string? Write(CEO_EventsData paper)
    {
        // The order of the labels must match the order of the keys in the content. A letter gives
        // its content first and its name second, while a quote gives its name first.
        return (CEOEventType)paper.type switch
        {
            CEOEventType.Quote => Fill("in quote", QuoteTrigger, txt_quote_name, txt_quote_content),
            CEOEventType.Contract => Fill("in invest", ContractTrigger, txt_contract_title, txt_contract_content),
            CEOEventType.Letter => Fill("in letter", LetterTrigger, txt_letter_content, txt_letter_name),
            CEOEventType.Newspaper => Fill("in newspapaer", NewspaperTrigger,
                txt_newpaper_title, txt_newspaper_subtitle_one, txt_newspaper_subtitle_two, txt_newspaper_subtitle_three),
            _ => null,
        };

        string Fill(string note, string trigger, params Label[] labels)
        {
            OrrinSay.L(note);
            // Zip stops at the shorter side: with the content "a;b" and four labels, the first two
            // get a and b and the others keep the keys of the previous paper. Surplus keys are
            // ignored.
            foreach (var (label, key) in labels.Zip(paper.content.Split(';')))
                label.Key = key;
            return trigger;
        }
    }
}
