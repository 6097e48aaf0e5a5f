/*
 * Builds the messenger's node tree and, while doing so, fills the view's fields with the nodes it
 * creates. The chat scrolls between a fixed header and an input bar, and the answers hang from
 * that bar as its child, so moving the bar's group moves both. The view's CanSend, Type and
 * FitChatAboveInput work on these fields and need the tree to be built first.
 */
namespace ReruLumora.Game.Company.Messenger;

public sealed partial class SecretaryConversationView
{
    /// <summary>
    /// FitChatAboveInput adds BarHeight to the group's Y: raised by the 470 of AnswersHeight, the
    /// group puts the chat's lower edge at 630. Type trims text to InputWidth, and the plate is 90
    /// wider to leave room for its insets and the text mark.
    /// </summary>
    const float HeaderHeight = 190, BarHeight = 160, AnswersHeight = 470, InputWidth = 680;

    [Template("Prefabs/Dialog/SecretaryConversation")]
    static Node Template(SecretaryConversationView view) =>
        Ui.Image("Office/Wallpaper").Fitted(ImageFit.Tile).Stretch().BlocksInput().With(
            view.sr_content_scrollView = Ui.Scroll(view.tr_content_area = Ui.Column(Profile()).Gap(36).Pad(28, 36))
                .Stretch(new Insets(0, HeaderHeight, 0, BarHeight)),
            view.Header(),
            view.obj_QA_animation_group = view.InputBar().With(view.obj_QA_interface = view.Answers()),
            view.vo_con = Ui.Part<ConversationViewObject>().Hidden());

    static Node Profile() =>
        Kit.Tile(
            Ui.Figure("secretary", "Wave", 260),
            Kit.Lines(Kit.Heading("Secretary_Name").Left(), Kit.Text("Messenger_Profile", 30).Left())).Gap(48).Pad(60, 30).Width(860);

    /// <summary>
    /// The velvet stops 6 short of the bottom, so the ink box shows there as a thin strip behind
    /// the bulbs.
    /// </summary>
    Node Header() =>
        (img_upper_bg = Ui.Box(Palette.Ink)).FillWidth().Height(HeaderHeight).At(Anchor.Top).With(
            Ui.Box(Palette.Velvet).Stretch(new Insets(0, 0, 0, 6)),
            Kit.Bulbs().At(Anchor.Bottom, y: 6),
            Kit.Row(
                btn_upper_back = Kit.IconButton("Back", Tone.Night),
                Kit.Picture("Office/Secretary", 120, 120),
                Kit.Lines(
                    txt_upper_title = Kit.Outlined("Secretary_Name", 46).Left(),
                    txt_upper_status = Kit.Text("Messenger_Status", 28).Tinted(Palette.Cream).Left()).Gap(0)).Stretch(new Insets(28, 10, 28, 40)));

    Node InputBar()
    {
        btn_lower_send = Kit.IconButton("Play", Tone.Green).Named("Send").At(Anchor.Right, -24);
        // The button must exist first, since the clip turns its icon. It ends at the -8 it starts
        // from, so the loop has no jump; CanSend switches it on and off.
        sendAnimator = btn_lower_send.Node.Add(new Animator().State("Ready", new AnimationClip(0.8f, loops: true).Turn(btn_lower_send.Icon, (0, -8), (0.4f, 8), (0.8f, -8))));
        return Ui.Box(Palette.Night).Named("Input Bar").FillWidth().Height(BarHeight).At(Anchor.Bottom).With(
            Ui.Image("Kit/Plate", InputWidth + 90, 104).Tinted(Palette.Cream).With(
                Ui.Row(
                    img_lower_Aa = Kit.Text().Saying("Aa").Tinted(Palette.Grey),
                    txt_lower_msg = Kit.Text().OneLine().Literal(),
                    img_lower_textMark = Ui.Box(Palette.Blue).Sized(4, 48)).Gap(2).Packed(Anchor.Left).Stretch(new Insets(36, 8))),
            btn_lower_send,
            obj_lower_blocker = Ui.Sheet("Blocker").BlocksInput(),
            btn_open_qa = Kit.IconButton("Chat").At(Anchor.Left, 24));
    }

    /// <summary>
    /// Anchored at the bar's bottom but pivoted at its own top, the panel lies wholly below the bar
    /// until the group rises. Three options of 128, two gaps of 20 and the inset of 30 take 454 of
    /// its 470.
    /// </summary>
    Node Answers() =>
        Ui.Box(Palette.Night).Named("Answers").FillWidth().Height(AnswersHeight).At(Anchor.Bottom).Pivoted(Anchor.Top).With(
            Ui.Column(
                btn_option_a = Option(txt_ans_a = Kit.Heading(size: 36)),
                btn_option_b = Option(txt_ans_b = Kit.Heading(size: 36)),
                btn_option_c = Option(txt_ans_c = Kit.Heading(size: 36))).Gap(20).Stretch(new Insets(24, 0, 24, 30)));

    static Button Option(Label caption) => Ui.Image("Kit/Plate").FillWidth().Height(128).With(caption.Stretch(new Insets(36, 10))).AsButton();
}
