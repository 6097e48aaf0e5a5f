/*
 * Builds the four papers and the state machine that plays them. Papers creates the animator with
 * an entry state that hides everything, and each paper's method then registers its states through
 * Scene. The controller fires a paper's trigger to bring it in, and NextTrigger moves it on to its
 * dealing and then its leaving state, which falls back to the entry state. The clips share the
 * same nodes, so each arrival must undo what the previous dealing and leaving left behind.
 */
namespace ReruLumora.Game.Company.Boss;

// The four kinds of paper. Each arrives, is dealt with at the first press, and leaves at the second.
public sealed partial class BossRoomView
{
    const float PaperWidth = 820, PaperHeight = 620, PaperY = 90, OffDesk = 1000, SlideSeconds = 0.45f, MarkSeconds = 0.35f;

    /// <summary>Stands for the waiting events, under the one that is on show.</summary>
    Node pile = null!;

    Node Papers()
    {
        // btn_next_step must exist before this method runs, since the clip and the layout both use
        // it.
        var clear = new AnimationClip(0).Show(btn_next_step, (0, false));
        var holder = Ui.Sheet("Papers", pile = Ui.Image("Office/Pile", 700, 530).At(0, PaperY));
        // Set before the papers are built, because Scene adds their states to this animator.
        ani_event_holder = holder.Add(new Animator().State(EntryState, clear).On(ResetTrigger, EntryState));
        foreach (var paper in (Node[])[Quote(), Contract(), Letter(), Newspaper()])
        {
            holder.With(paper);
            // The clip already belongs to the entry state; each paper is added to it here, so a
            // paper left out would stay visible after its scene.
            clear.Show(paper, (0, false));
        }
        return holder.With(btn_next_step.At(Anchor.Bottom, y: 44));
    }

    Node Quote()
    {
        var star = Kit.Icon("Star", 150).At(Anchor.TopRight, 30, 36).Turned(-12);
        var card = Sheet("Office/Card",
            Ui.Image("Office/Quotes", 130, 100).At(Anchor.TopLeft, 56, -56),
            txt_quote_content = Kit.Heading(size: 48).Stretch(new Insets(80, 150, 80, 160)),
            txt_quote_name = Kit.Text().Tinted(Palette.Velvet).Sized(680, 90).At(Anchor.Bottom, y: 56),
            star);
        // The star is hidden while the card slides in and stamped on at the first press.
        return Scene(QuoteTrigger, card, SlideIn(card, star), Stamp(star));
    }

    Node Contract()
    {
        var signature = Ui.Image("Office/Signature", 300, 90).At(Anchor.BottomLeft, 90, 62);
        var seal = Ui.Image("Office/Seal", 150, 180).At(Anchor.BottomRight, -70, -6);
        var deed = Sheet("Office/Contract",
            txt_contract_title = Kit.Heading().Sized(680, 90).At(Anchor.Top, y: -44),
            txt_contract_content = Kit.Text(size: 36).Stretch(new Insets(70, 160, 70, 180)),
            signature,
            seal);
        // The arrival empties the signature, which may still be full from an earlier contract. At
        // the first press it fills from 0 to 0.5 seconds, and the seal comes down just as it is
        // complete, ending at 0.85.
        return Scene(ContractTrigger, deed,
            SlideIn(deed, seal).Value(Sign, (0, 0)),
            Stamp(seal, after: 0.5f).Value(Sign, (0, 0), (0.5f, 1)));

        void Sign(float share) => signature.FillAmount = share;
    }

    Node Letter()
    {
        var envelope = Ui.Image("Office/Envelope", 780, 505).Swaying(2);
        var page = Ui.Image("Office/Letter", PaperWidth, PaperHeight).With(
            txt_letter_content = Kit.Text(size: 38).Aligned(TextAlign.Left).Stretch(new Insets(80, 80, 80, 150)),
            txt_letter_name = Kit.Heading(size: 34).Tinted(Palette.Velvet).Aligned(TextAlign.Right).Sized(660, 80).At(Anchor.Bottom, y: 60));
        // A sheet without a picture holds envelope and page together, so that both slide as one.
        var post = Sheet(null, envelope, page);
        // Dealing swaps the envelope for the page, so the arrival has to show the envelope and
        // hide the page again. The page opens from a flat 0.8 by 0.3 to full size.
        return Scene(LetterTrigger, post,
            SlideIn(post, page).Show(envelope, (0, true)),
            new AnimationClip(MarkSeconds).Show(envelope, (0, false)).Show(page, (0, true))
                .Eased(Ease.OutBack).Scale(page, (0, new Vector2(0.8f, 0.3f)), (MarkSeconds, Vector2.One)));
    }

    Node Newspaper()
    {
        var ring = Ui.Image("Office/Ring", 800, 170).At(Anchor.Top, y: -112);
        var page = Sheet("Office/Newspaper",
            Kit.Heading("CEO_Newspaper", 46).OneLine().Sized(560, 70).At(Anchor.Top, y: -30),
            txt_newpaper_title = Kit.Heading(size: 50).Sized(680, 140).At(Anchor.Top, y: -126),
            Ui.Image("People/boss/half", 250, 236).At(Anchor.BottomLeft, 52, 54),
            txt_newspaper_subtitle_one = Column(0),
            txt_newspaper_subtitle_two = Column(1),
            txt_newspaper_subtitle_three = Column(2),
            ring);
        // The newspaper spins in on the spot, one and a half turns while growing from a tenth. As
        // it does not slide in, MoveX has to bring it back to 0 from where the last leaving clip
        // put it.
        var spin = new AnimationClip(SlideSeconds).Show(ring, (0, false)).MoveX(page, (0, 0))
            .Eased(Ease.OutQuad).Turn(page, (0, 540), (SlideSeconds, 0)).Scale(page, (0, 0.1f), (SlideSeconds, 1));
        return Scene(NewspaperTrigger, page, spin,
            new AnimationClip(MarkSeconds).Show(ring, (0, true)).Value(share => ring.FillAmount = share, (0, 0), (MarkSeconds, 1)));

        // Rows lie 100 apart, at -286, -386 and -486, which leaves 8 between labels 92 high.
        static Label Column(int row) => Kit.Text(size: 30).Aligned(TextAlign.Left).Sized(440, 92).At(Anchor.TopRight, -44, -286 - row * 100);
    }

    static Node Sheet(string? picture, params Node[] content) => Ui.Image(picture, PaperWidth, PaperHeight).At(0, PaperY).With(content);

    /// <summary>
    /// Starting at OffDesk also brings back a paper that left to the opposite side.
    /// </summary>
    static AnimationClip SlideIn(Node paper, Node hiddenAtFirst) =>
        new AnimationClip(SlideSeconds).Show(hiddenAtFirst, (0, false))
            .Eased(Ease.OutBack).MoveX(paper, (0, OffDesk), (SlideSeconds, 0)).Turn(paper, (0, -14), (SlideSeconds, 0));

    /// <summary>
    /// The key at -1 comes before the clip starts, so the mark is hidden from the first moment
    /// until after, and with after = 0 it shows at once without two keys at the same time. It
    /// shrinks from 2.4 to its real size in the last 0.35 seconds.
    /// </summary>
    static AnimationClip Stamp(Node mark, float after = 0) =>
        new AnimationClip(after + MarkSeconds).Show(mark, (-1, false), (after, true)).Scale(mark, (after, 2.4f), (after + MarkSeconds, 1));

    /// <summary>
    /// The state names carry the trigger to keep the four papers apart, and from limits each step
    /// to its own paper, so one NextTrigger serves them all. Paper and button are shown again on
    /// arrival because the entry state hid them.
    /// </summary>
    Node Scene(string trigger, Node paper, AnimationClip arrive, AnimationClip deal)
    {
        var (dealing, leaving) = ($"{trigger} dealing", $"{trigger} leaving");
        ani_event_holder
            .State(trigger, arrive.Show(paper, (0, true)).Show(btn_next_step, (0, true)))
            .State(dealing, deal.Event(0, () => boss.Play("Cheer", loop: false, onComplete: () => boss.Loop("Work"))))
            .State(leaving, new AnimationClip(SlideSeconds).MoveX(paper, (0, 0), (SlideSeconds, -OffDesk)), then: EntryState)
            .On(NextTrigger, dealing, from: trigger, finishClip: true)
            .On(NextTrigger, leaving, from: dealing, finishClip: true);
        return paper;
    }
}
