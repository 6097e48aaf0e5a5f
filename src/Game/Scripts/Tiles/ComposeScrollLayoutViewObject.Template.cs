/*
 * Gives one class two layouts: the template makes a small thumbnail with stars and a caption,
 * while PickCard makes a large card that turns over and can be selected. Each layout fills only
 * its own fields, so the other's nodes stay null and code must know which kind it holds. The pick
 * card's movements are states of one Animator, built by Moves and played by name.
 */
namespace ReruLumora.Game.Scripts.Tiles;

public sealed partial class ComposeScrollLayoutViewObject
{
    const float TurnSeconds = 0.4f, LiftSeconds = 0.15f, Lifted = 1.07f;

    public readonly List<Image> stars = [];
    public Image BG = null!, classicTypeIcon = null!;
    public Label caption = null!;

    // Only a pick card has these.
    public Button btn_react = null!;
    public Node cardBack = null!, backShine = null!, selectedGroup = null!;
    public CandidateFace normalScript = null!, classicScript = null!;
    public Animator anim = null!;

    public static ComposeScrollLayoutViewObject PickCard() => Ui.Part<ComposeScrollLayoutViewObject>(card =>
    {
        // Both faces lie on the same front and neither is hidden here, so the user of the card has
        // to choose which one shows.
        var front = Ui.Sheet("Front", card.normalScript = Ui.Part<CandidateFace>(), card.classicScript = Ui.Part<CandidateFace>());
        var body = Ui.Sheet("Body",
            card.selectedGroup = Ui.Sheet("Selected", Kit.Rays(720),
                Kit.Selection().Stretch(-20).Also(ring => ring.Active = true),
                Kit.Icon("CheckGreen", 120).At(Anchor.TopLeft, -36, 36).InOrder(1).PopsIn()).Hidden(),
            card.cardBack = Ui.Image("Scripts/CardBack").Stretch().With(
                Ui.Sheet("Shine", card.backShine = Ui.Box(Color.White.WithAlpha(0.16f)).Sized(600, 56).Turned(25)).Stretch(22).Clipped()),
            front);
        // The clips scale the body inside this group, not the button's own node, whose size stays
        // 390 by 520.
        card.btn_react = Ui.Group(body).Sized(390, 520).AsButton();
        card.anim = card.btn_react.Node.Add(Moves(body, card.cardBack, front));
        return card.btn_react;
    });

    /// <summary>
    /// The picture's 188 and the caption's 38 add up to the full height of 226, so the caption sits
    /// right below the picture.
    /// </summary>
    [Template]
    static Node Template(ComposeScrollLayoutViewObject card) =>
        Ui.Group(
            card.BG = Ui.Image(null, 141, 188).At(Anchor.Top),
            card.classicTypeIcon = Ui.Image(null, 52, 52).At(Anchor.TopRight),
            Kit.Stars(size: 27).At(4, -36).Also(row => card.stars.AddRange(row.Icons)),
            card.caption = Kit.Heading(null, 28).OneLine().Sized(150, 38).At(Anchor.Bottom)).Sized(146, 226);

    static Animator Moves(Node body, Node back, Node front)
    {
        // Halfway, at 0.2 seconds, the body's width is 0; back and front are swapped at that
        // moment, so the change is not seen.
        const float Edge = TurnSeconds / 2;
        var turn = new AnimationClip(TurnSeconds)
            .Scale(body, (0, Vector2.One), (Edge, new Vector2(0, 1.1f)), (TurnSeconds, Vector2.One))
            .Show(back, (0, true), (Edge, false))
            .Show(front, (0, false), (Edge, true));
        var lift = new AnimationClip(LiftSeconds).Scale(body, (0, 1), (LiftSeconds, Lifted));
        // Starts from the lifted size, so it belongs after a lift: on a card at rest it would
        // first jump to 1.07.
        var drop = new AnimationClip(LiftSeconds).Scale(body, (0, Lifted), (LiftSeconds, 1));
        // Normal and classic states share their clips and differ only in name. Selecting goes
        // through the triggers play_nor_select and play_classic_select, whereas the deselect names
        // are states themselves.
        return new Animator()
            .State("play_card_back", turn.Still())
            .State("play_normal", turn).State("play_classic", turn)
            .State("select_nor", lift).On("play_nor_select", to: "select_nor", finishClip: true)
            .State("select_classic", lift).On("play_classic_select", to: "select_classic", finishClip: true)
            .State("play_nor_deselect", drop).State("play_classic_deselect", drop);
    }
}
