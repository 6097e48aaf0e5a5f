namespace ReruLumora.Game.Company.Messenger;

/// <summary>The messenger's screen. Closed, it is parked out of sight and keeps running.</summary>
public sealed partial class SecretaryConversationView : BaseDialog
{
    static readonly Vector2 ParkedPosition = new(30_000, 30_000);

    public Node obj_QA_interface = null!, obj_QA_animation_group = null!, obj_lower_blocker = null!, tr_content_area = null!;
    public Node img_lower_Aa = null!, img_lower_textMark = null!;
    public ScrollView sr_content_scrollView = null!;
    public Button btn_upper_back = null!, btn_lower_send = null!, btn_open_qa = null!;
    public Button btn_option_a = null!, btn_option_b = null!, btn_option_c = null!;
    public Label txt_upper_title = null!, txt_upper_status = null!, txt_lower_msg = null!;
    public Label txt_ans_a = null!, txt_ans_b = null!, txt_ans_c = null!;
    public Box img_upper_bg = null!;

    /// <summary>The block that each conversation's is copied from.</summary>
    public ConversationViewObject vo_con = null!;
    public bool isInited, isOpen;

    Animator sendAnimator = null!;

    public bool CanSend
    {
        get => btn_lower_send.Interactable;
        set
        {
            btn_lower_send.Interactable = sendAnimator.Enabled = value;
            obj_lower_blocker.Active = !value;
        }
    }

    public bool CanPick
    {
        get => btn_option_a.Interactable;
        set => btn_option_a.Interactable = btn_option_b.Interactable = btn_option_c.Interactable = value;
    }

    public override void OnShow()
    {
        base.OnShow();
        Node.AnchoredPosition = Vector2.Zero;
        Node.MoveToFront();
        PortalBubbleSystem.Instance.OnHideStaticLogic();
        SecretaryConversationController.Instance.InitUI(this, isClaimReward: true);
        isOpen = true;
    }

    public override void OnHide()
    {
        Node.AnchoredPosition = ParkedPosition;
        isOpen = false;
    }

    public void RedrawContent() => Davinci.ReDrawAllLayout(sr_content_scrollView);

    public void ClearInput()
    {
        txt_lower_msg.Text = "";
        (img_lower_Aa.Active, img_lower_textMark.Active) = (true, false);
    }

    /// <summary>Adds a character to the input bar, which shows the end of a long line.</summary>
    public void Type(char character)
    {
        (img_lower_Aa.Active, img_lower_textMark.Active) = (false, true);
        txt_lower_msg.Text += character;

        // Until it fits: dropping one character for each added one lets a run of wide ones after narrow ones spill out.
        while (txt_lower_msg.PreferredWidth > InputWidth)
            txt_lower_msg.Text = txt_lower_msg.Text[1..];
    }

    public void FitChatAboveInput() => sr_content_scrollView.Node.OffsetMin = new Vector2(0, BarHeight + obj_QA_animation_group.AnchoredPosition.Y);

    protected override void OnCreate()
    {
        CanSend = CanPick = false;
        ClearInput();
    }
}
