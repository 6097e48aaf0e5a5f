using static ReruLumora.Game.Progression.Tutorials.Overlay.TutorialViewMember;

namespace ReruLumora.Game.Progression.Tutorials.Overlay;

/// <summary>The tutorial's layer over the whole game: blocker, proxies, arrow, and the secretary, who keeps out of the spotlight.</summary>
public sealed class TutorialOverlay : Component
{
    const float BoxHeight = 330, SpeakerHeight = 630;
    const float LowPlace = 24, HighPlace = Screen.Height - SpeakerHeight - 100, AvatarInset = 10;

    public SpotlightEffect blocker = null!;
    public Node speaker = null!;
    public Image avatar = null!;
    Node box = null!;
    List<KeptClear> signs = [];

    /// <summary>Set by a step that talks about the bottom of the screen.</summary>
    public bool keepsBottomClear;

    /// <summary>How far the ring stands out from its target, and how much it grows at the top of its pulse.</summary>
    public const float RingOutset = 16, RingPulse = 0.05f;

    /// <summary>The name of the ring, which <see cref="TutorialFocus"/> draws in on a side where it would hide words.</summary>
    public const string RingName = "Ring";

    /// <summary>The pulsing frame of a proxy.</summary>
    public static Node Ring() => Ui.Image("Tutorial/Ring").Named(RingName).Stretch(new Insets(-RingOutset, -RingOutset)).Pulsing(RingPulse, 0.65f);

    /// <summary>The arrow's own child that <see cref="TutorialFocus"/> lowers, so that its tip stops short of the text it points at.</summary>
    public const string ArrowHang = "Hang";

    /// <summary>A bobbing arrow that points up at its node's position.</summary>
    public static Node Arrow() =>
        Ui.Group(Ui.Group(Ui.Image("Tutorial/Arrow").At(Anchor.Top, y: -TutorialArrowUIController.Travel).Having(new TutorialArrowUIController())).Named(ArrowHang));

    /// <summary>Finds the signs to keep clear anew, as a new line begins, and places the secretary.</summary>
    public void PlaceSpeaker()
    {
        signs = GameEngine.Current.Root.FindAll<KeptClear>();
        labelsSeen = -1;
        OnLateUpdate();
    }

    // The labels on the screen, gathered anew only when one is shown or hidden, as when a panel opens or fills in
    // while she speaks; where they are and what they say is read each frame. Searching the whole tree a few times a
    // second instead made three quarters of the garbage of a game left on a lesson's step.
    readonly List<Label> labels = [];
    long labelsSeen = -1;

    void FindLabels()
    {
        var changes = Stage.ShownChanges<Label>();
        if (changes == labelsSeen)
            return;
        labelsSeen = changes;
        Stage.FindAllShown(labels);
    }

    // The secretary keeps out of the spotlight, and turns to the other side or goes to the other end of the screen
    // rather than stand in front of a sign or of words the player can read; where every place covers one, the box
    // keeps to the first and her figure steps out of it. Standing there anyway, her head over the box hid the start of
    // the scouts' "Send out a scout" line.
    protected override void OnLateUpdate()
    {
        FindReadableWords();
        var isInTheWay = blocker.Hole is { } hole && hole.Min.Y < LowPlace + SpeakerHeight && hole.Center.Y < Screen.Height / 2;
        var high = isInTheWay || keepsBottomClear;
        // The places to try in turn: the preferred height, facing either way, then the other height unless the bottom
        // is kept clear; if every one covers a sign, back to the first. Counted rather than listed, as this runs each frame.
        var count = keepsBottomClear ? 2 : 4;
        for (var i = 0; i <= count; i++)
        {
            var place = i % count;
            Stand(place < 2 ? high : !high, place % 2 == 1);
            if (i == count || !CoversASign())
            {
                avatar.Node.Active = i < count;
                return;
            }
        }
    }

    void Stand(bool high, bool mirrored)
    {
        speaker.AnchoredPosition = new Vector2(0, high ? HighPlace : LowPlace);
        var portrait = avatar.Node;
        portrait.AnchorMin = portrait.AnchorMax = mirrored ? Anchor.TopRight : Anchor.TopLeft;
        portrait.Scale = new Vector2(mirrored ? -1 : 1, 1);
        portrait.AnchoredPosition = portrait.AnchoredPosition with { X = mirrored ? AvatarInset : -AvatarInset };
    }

    bool CoversASign()
    {
        var portrait = avatar.Node.ScreenRect;
        foreach (var sign in signs)
            if (sign.ScreenRect is { } rect && rect.Overlaps(portrait))
                return true;
        return CoversWords(FigureAboveTheBox());
    }

    /// <summary>The part of the secretary's figure that the box in front of her leaves to be seen.</summary>
    public Rect FigureAboveTheBox()
    {
        var (figure, front) = (avatar.Node.ScreenRect, box.ScreenRect);
        if (front.Min.X > figure.Min.X || front.Max.X < figure.Max.X)
            return figure;
        if (front.Min.Y <= figure.Min.Y && front.Max.Y < figure.Max.Y)
            return new Rect(figure.Min with { Y = Math.Max(figure.Min.Y, front.Max.Y) }, figure.Max);
        if (front.Max.Y >= figure.Max.Y && front.Min.Y > figure.Min.Y)
            return new Rect(figure.Min, figure.Max with { Y = Math.Min(figure.Max.Y, front.Min.Y) });
        return figure;
    }

    // Words count where the player can read them: on the frontmost layer of the game's that shows any, and on the
    // tutorial's own proxies, which hide little of what lies beneath. The proxies are told apart by their place in the
    // tree, as the tutorial shares the dialogs' layer: counted by layer, a proxy's label made that layer the front one
    // and put the casting panel's words out of her sight. The blocker's dimming leaves words legible, so they count
    // under it as well as in its hole: leaving them out, her figure stood over the "With" of the casting panel's
    // Withdraw and the start of its director's line while the lesson talked about that panel.
    // Found once a frame, for every place tried.
    readonly List<(Rect Text, int Layer, bool IsOurs)> shown = [];
    readonly List<Rect> readable = [];

    void FindReadableWords()
    {
        readable.Clear();
        shown.Clear();
        if (!speaker.IsShown)
        {
            // Kept, they would hold on to the panels destroyed since.
            labels.Clear();
            labelsSeen = -1;
            return;
        }

        FindLabels();
        var front = int.MinValue;
        foreach (var label in labels)
        {
            if (Readable(label) is not var (layer, isOurs))
                continue;
            shown.Add((label.ScreenTextRect, layer, isOurs));
            if (!isOurs && layer > front)
                front = layer;
        }

        foreach (var (text, layer, isOurs) in shown)
        {
            if (isOurs || layer >= front)
                readable.Add(text);
        }
    }

    bool CoversWords(Rect figure)
    {
        foreach (var text in readable)
            if (text.Overlaps(figure))
                return true;
        return false;
    }

    /// <summary>
    /// The drawing layer of a shown label's words, and whether the tutorial put them up; null where nobody reads them:
    /// empty, off the screen, in a faded-out group or a disabled canvas, or her own.
    /// </summary>
    (int Layer, bool IsOurs)? Readable(Label label)
    {
        if (string.IsNullOrEmpty(label.Text) || !label.Node.ScreenRect.Overlaps(Screen.Rect))
            return null;
        var (layer, isOurs) = ((int?)null, false);
        for (var above = label.Node; above is not null; above = above.Parent)
        {
            if (above == speaker || above.Get<CanvasGroup>() is { Alpha: 0 })
                return null;
            isOurs |= above == Node;
            if (above.Get<Canvas>() is { } canvas)
            {
                if (!canvas.Enabled)
                    return null;
                layer ??= canvas.Layer;
            }
        }

        return (layer ?? int.MinValue, isOurs);
    }

    /// <summary>The drawing layer of the nearest canvas that holds a node.</summary>
    public static int LayerOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Get<Canvas>() is { Layer: { } layer })
                return layer;
        }

        return int.MinValue;
    }

    [Template]
    static Node Template(TutorialOverlay overlay) =>
        Mark(TutorialCanvas, Ui.Sheet("Tutorial Overlay",
            Mark(TutorialBlocker, overlay.blocker = Ui.Host<SpotlightEffect>()),
            Mark(TutorialMiddleLayer, Ui.Sheet("Middle Layer")),
            Mark(TutorialArrow, Arrow().Hidden()),
            Mark(TutorialAvatarHolder, overlay.speaker = overlay.Speaker().Hidden()))
        .Having(new CanvasGroup { Alpha = 0, BlocksInput = false }));

    Node Speaker() =>
        Ui.Group(
            Mark(TutorialAvatar, avatar = Ui.Image("People/secretary/half").At(Anchor.TopLeft, -AvatarInset, 0).Bobbing(5, 2)),
            Mark(TutorialDialogBox, box = Ui.Image("Kit/Window").FillWidth().Height(BoxHeight).At(Anchor.Bottom).With(
                Mark(TutorialText, Kit.Text(size: 40).Aligned(TextAlign.Left).Stretch(new Insets(50, 46, 170, 50))),
                Kit.Plate(Palette.Velvet, Kit.Outlined("Secretary", 36).OneLine()).At(Anchor.TopLeft, 320, 36),
                Ui.Image("Kit/ButtonGold", 104, 104).With(Kit.Icon("ArrowRight", 60).At(0, 4)).At(Anchor.BottomRight, -44, 56).Pulsing())),
            Mark(TutorialNextMessageButton, Ui.Sheet("Next").AsButton(squashes: false)))
        .Named("Speaker").Sized(Screen.Width - 40, SpeakerHeight).At(Anchor.Bottom, y: LowPlace).PopsIn();

    static Node Mark(TutorialViewMember part, Node node) => node.Having(new TutorialViewObject { identity = part });
}
