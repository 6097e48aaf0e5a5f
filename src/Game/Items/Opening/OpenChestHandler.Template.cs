/*
 * Builds the chest dialog's nodes and the animator that drives them. Template fills the fields
 * first and calls Choreography last, since the clips are tied to those nodes. The clips run from
 * Shake to Pop and from Result to End, and their events call ChangeState, so the handler's state
 * follows the animation. Between cards the animator rests in Card until the handler fires a
 * trigger. Event names must match the cases in ChangeState, and trigger names those that the
 * handler fires.
 */
namespace ReruLumora.Game.Items.Opening;

public sealed partial class OpenChestHandler
{
    /// <summary>The most cards that the result page can show.</summary>
    public const int ResultEntries = 8;

    /// <summary>
    /// Four columns give the eight entries two full rows.
    /// </summary>
    const int ResultColumns = 4;
    /// <summary>
    /// The card rises from ChestY to CardY, and the burst is gone at 0.45 s, just before the card
    /// lands at 0.5 s.
    /// </summary>
    const float ChestSize = 520, ChestY = -520, CardY = 330, CardScale = 2.1f, BurstSeconds = 0.45f;

    public Animator anim = null!;
    public OpenChestViewObject cardOnShow = null!;

    // The parts of the card on show that its information names.
    public Image img_collectible_icon = null!, img_collectible_type_icon = null!;
    public Node img_newCard_tag = null!;
    public Meter progressBar = null!;
    public Label txt_progress = null!;
    public Label txt_level = null!;
    public Label txt_collectibleType = null!;
    public Node obj_level_up = null!;
    public Image img_chest_cover = null!;
    public Image img_chest_body = null!;
    public Image img_chest_open = null!;
    public Label txt_cards_remain = null!;
    public GridLayout tr_obj_result = null!;
    public List<OpenChestViewObject> result_obj_list = [];

    /// <summary>The entry that the result page's are copies of.</summary>
    public OpenChestViewObject vo_result_obj = null!;

    /// <summary>The result page's entries have been gathered into <see cref="result_obj_list"/>.</summary>
    public bool isResultPageInited;
    public Button btn_nextStep = null!;
    public Button btn_skip = null!;
    public Node obj_tap_anywhere = null!;

    Image rarityLight = null!, burst = null!;
    Chip rarityChip = null!;
    Node chest = null!, closedChest = null!, remaining = null!, reveal = null!, cardInfo = null!, resultPage = null!;

    [Template("Prefabs/Dialog/Open_Chest")]
    static Node Template(OpenChestHandler dialog)
    {
        // Stays hidden as the model for the copies in the grid below, so it must exist before the
        // sheet is built.
        dialog.vo_result_obj = Ui.Part<OpenChestViewObject>().Hidden();
        return Ui.Sheet("Open Chest",
            dialog.btn_nextStep = ChestStage.Backdrop().AsButton(squashes: false),
            dialog.chest = Ui.Group(
                dialog.img_chest_open = Kit.Icon(null, ChestSize),
                dialog.closedChest = Ui.Group(dialog.img_chest_body = Kit.Icon(null, ChestSize), dialog.img_chest_cover = Kit.Icon(null, ChestSize))).At(0, ChestY),
            dialog.burst = Kit.Icon("Glow", 1000).Tinted(Palette.Cream).At(0, ChestY + 60).Hidden(),
            dialog.remaining = Kit.Counter("Card", 170).At(350, ChestY - 90).Also(counter => dialog.txt_cards_remain = counter.Label),
            dialog.reveal = Ui.Sheet("Reveal",
                dialog.rarityLight = Kit.Rays(1100).At(0, CardY),
                ConfettiBurst.Build().At(0, CardY),
                dialog.cardOnShow = Ui.Part<OpenChestViewObject>().At(0, CardY).Also(card =>
                    (dialog.img_collectible_icon, dialog.img_collectible_type_icon, dialog.img_newCard_tag) = (card.img_icon, card.img_type_icon, card.img_isNew_tag)),
                dialog.cardInfo = Ui.Sheet("Card Info",
                    Kit.Marquee(dialog.txt_collectibleType = Kit.Title()).At(0, 760),
                    dialog.rarityChip = Kit.Chip(null).Scaled(1.3f).At(0, -45),
                    Kit.Row(
                        dialog.txt_level = Kit.Number(56),
                        dialog.progressBar = Kit.Bar(height: 64).Width(440).Also(bar => dialog.txt_progress = bar.Label)).At(0, -145),
                    dialog.obj_level_up = WorkerCard.LevelUpBadge().Scaled(1.6f).At(250, 130))),
            dialog.resultPage = Ui.Sheet("Result",
                Kit.Rays(1300).At(0, 240),
                ConfettiBurst.Build().At(0, 240),
                Kit.Marquee(Kit.Title("Chest_Result")).At(0, 760),
                dialog.tr_obj_result = Ui.Grid(ResultColumns, WorkerCard.Width, WorkerCard.Height, [.. Enumerable.Range(0, ResultEntries).Select(_ => dialog.vo_result_obj.Copy(null).Node)]).Gap(28).At(0, 240)),
            dialog.obj_tap_anywhere = Kit.Outlined("Chest_Tap", 42).At(Anchor.Bottom, y: 70).Pulsing(),
            dialog.btn_skip = Kit.IconButton("Fast", Tone.Night).At(Anchor.BottomRight, -40, 44),
            dialog.vo_result_obj)
        .Having(dialog.anim = dialog.Choreography());
    }

    /// <summary>
    /// Needs the nodes and all the result entries to exist already, because each clip takes hold of
    /// them here.
    /// </summary>
    Animator Choreography()
    {
        // The chest swells in, then from 0.3 s swings ever wider, from 4 to 9 degrees, while it
        // grows to 1.2. Pop takes up the scale at that same 1.2, so there is no jump between the
        // clips.
        var shake = Scene(1.2f, closed: true).Event(0, ChangeState, "Shake")
            .Turn(chest, (0.3f, 0), (0.4f, 4), (0.5f, -4), (0.6f, 6), (0.7f, -6), (0.8f, 8), (0.9f, -8), (1, 9), (1.1f, -9), (1.2f, 0))
            .Scale(chest, (0, 0.6f), (0.2f, 1.1f), (0.3f, 1), (1.2f, 1.2f));

        // The reveal is hidden for its first instant, which throws the confetti anew for every card.
        var pop = Scene(0.6f).Event(0, ChangeState, "Poping").Event(0.6f, ChangeState, "Pop_Idle").Event(0.6f, SetLevelUpAnimation)
            .Show(reveal, (0, false), (0.01f, true))
            .Show(burst, (0, true), (BurstSeconds, false)).Fade(burst, (0, 1), (BurstSeconds, 0)).Scale(burst, (0, 0.4f), (BurstSeconds, 1.6f))
            .Scale(chest, (0, 1.2f), (0.15f, 0.92f), (0.3f, 1))
            .Fade(cardInfo, (0.35f, 0), (0.6f, 1)).Fade(rarityLight, (0.2f, 0), (0.6f, 1))
            .Eased(Ease.OutBack).MoveY(cardOnShow, (0, ChestY), (0.5f, CardY)).Scale(cardOnShow, (0, 0.3f), (0.5f, CardScale)).Turn(cardOnShow, (0, 40), (0.5f, 0));

        // End_Idle turns the tap button off and ReEnableNextStep turns it on again at the same
        // instant, so their order matters: the other way round the page would not take the closing
        // tap.
        var result = Scene(0.8f, results: true).Event(0, ChangeState, "Ending").Event(0.8f, ChangeState, "End_Idle").Event(0.8f, ReEnableNextStep)
            .Scale(chest, (0, 1)).Eased(Ease.OutBack);
        // Entries appear one after another, 0.06 s apart. The last of eight starts at 0.42 s and
        // ends at 0.72 s, inside the clip's 0.8 s; more entries or a longer gap need a longer
        // clip.
        foreach (var (place, entry) in tr_obj_result.Node.Children.Index())
            result.Scale(entry, (place * 0.06f, 0), (place * 0.06f + 0.3f, 1));

        // Shake leads to Pop by itself, so the first card comes out even without a tap.
        // Pop_Instantly is tied to the state it leaves, so one trigger serves both to finish a
        // card and to finish the result page.
        var animator = new Animator()
            .State("Waiting", Scene(0, closed: true).Scale(chest, (0, 0.6f)))
            .State("Shake", shake, then: "Pop").On("Start", to: "Shake")
            .State("Pop", pop, then: "Card").State("Card").On("Pop_Instantly", to: "Card", from: "Pop", finishClip: true)
            .State("Result", result, then: "End").State("End").On("Pop_Instantly", to: "End", from: "Result", finishClip: true)
            .On("To_Result", to: "Result");
        // The names are put together from chestTag just as Pop in the handler does it, so a new
        // rarity needs only a new entry there.
        foreach (var rarity in chestTag)
            animator.On($"Instant_Open_{rarity}", to: "Pop").On($"Open_Next_{rarity}", to: "Pop");
        return animator;
    }

    /// <summary>A clip that begins by putting on the stage only what belongs to it.</summary>
    AnimationClip Scene(float seconds, bool closed = false, bool results = false)
    {
        // Each clip sets the turn and visibility at time 0, so a clip that was cut short leaves
        // nothing behind for the next.
        var clip = new AnimationClip(seconds).Turn(chest, (0, 0))
            .Show(closedChest, (0, closed)).Show(img_chest_open, (0, !closed))
            .Show(resultPage, (0, results)).Show(btn_skip, (0, !results)).Show(remaining, (0, !results));
        // Only Pop passes neither flag. It keys the reveal and the burst itself, so they are left
        // alone for it and hidden for the others.
        return closed || results ? clip.Show(reveal, (0, false)).Show(burst, (0, false)) : clip;
    }
}
