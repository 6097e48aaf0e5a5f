/*
 * Binds the overlay's parts, places its spotlight and scrolls the company map. InitTutorTools must
 * run before the overlay is used, because the parts it binds are null until then;
 * TutorialScene.Furnish sets scrollView and overlay. SpotObject places the hole directly, while
 * SpotAnything goes through Spot, whose focus node calls SpotObject again whenever it reports a
 * move. ScrollToTarget jumps, whereas ScrollToPosition glides over several frames and then calls
 * back.
 */
namespace ReruLumora.Game.Progression.Tutorials;

// The overlay's parts, its spotlight, and the scrolling of the company map.
public sealed partial class TutorialSystem
{
    /// <summary>
    /// Each frame covers Clock.Step * GlideRate of the distance left, so the glide slows down
    /// towards its end. With a step of 1/60 that is about 0.13: 600 units become 520, then about
    /// 451, until no more than 5 are left.
    /// </summary>
    const float GlideRate = 8, GlideTolerance = 5;
    /// <summary>
    /// Ends the glide even if the map never gets close enough, so the callback still comes.
    /// </summary>
    const int LongestGlideFrames = 99;

    public ScrollView scrollView = null!;
    public TutorialOverlay overlay = null!;
    public CanvasGroup TutorialCanvas = null!;
    public Image TutorialDialogBox = null!, TutorialAvatar = null!;
    public Label TutorialText = null!;
    public Node TutorialMiddleLayer = null!, TutorialAvatarHolder = null!, TutorialArrow = null!;
    public SpotlightEffect TutorialBlocker = null!;
    public Button? NextMessageButton;

    /// <summary>Scales how far the arrow's tip stands off its target's middle: the screen's height over its width, against the tall
    /// screen the overlay was laid out for, and never above 1.</summary>
    public float proportion = 1;

    public void InitTutorTools(List<TutorialViewObject>? customObjList)
    {
        // Without a list, the whole tree under GameController is searched, hidden nodes included,
        // because parts of the overlay may be inactive at this time. If two markers share an
        // identity, the later one wins.
        foreach (var marker in customObjList ?? GameController.Node.FindAll<TutorialViewObject>(includeInactive: true))
            Bind(marker.identity, marker.Node);
    }

    /// <summary>
    /// Hides the blocker instead of cutting a hole as large as the screen, so no hole from an
    /// earlier step remains.
    /// </summary>
    public void SpotFullScreen() => TutorialBlocker.Hide();

    public void SpotObject(Button objToFloat, bool isCircle)
    {
        var area = objToFloat.Node.ScreenRect;
        // The radius is half the longer side: a button of 120 by 80 gets 60, and its corners,
        // about 72 from the middle, stay outside the circle.
        if (isCircle)
            TutorialBlocker.ShowCircle(objToFloat, Math.Max(area.Width, area.Height) / 2, Vector2.Zero);
        else
            SpotObject(objToFloat.Node, isCircle: false, scale: 1);
    }

    public void SpotObject(Node objToFloat, bool isCircle, float scale)
    {
        // The circle's radius here comes from the width alone, so a node of 80 by 120 at scale 1
        // gets 40. The rectangle uses both halves.
        var half = objToFloat.ScreenRect.Size / 2 * scale;
        if (isCircle)
            TutorialBlocker.ShowCircle(objToFloat, half.X, Vector2.Zero);
        else
            TutorialBlocker.ShowRect(objToFloat, half.X, half.Y, Vector2.Zero);
    }

    /// <summary>Lights an object up; unless <paramref name="isTransparent"/>, a still copy of it lies over the hole.</summary>
    public void SpotAnything(Node objToFloat, bool isCircle = false, bool isTransparent = true, bool withFinger = false)
    {
        if (!isTransparent)
        {
            // The copy sits under another parent, so it takes the screen scale and position of the
            // object; local values would put it elsewhere.
            var copy = objToFloat.CopyLooks(TutorialMiddleLayer);
            (copy.Scale, copy.ScreenPosition) = (objToFloat.ScreenScale, objToFloat.ScreenPosition);
        }

        Spot([objToFloat], isCircle).Arrow = withFinger ? TutorialArrow : null;
        if (withFinger)
            OrrinSay.E($"object Name = {objToFloat}");
    }

    /// <summary>Lights up the rectangle around a group.</summary>
    public void SpotAnything(IReadOnlyList<Node> obj_list, bool isCircle = false)
    {
        // An empty group has no rectangle to light, so the spotlight stays as it was.
        if (obj_list.Count == 0)
            return;
        // Asking for a circle around a group is logged and lights nothing.
        if (isCircle)
            PellSay.E("A group can only be spotlighted as a rectangle");
        else
            Spot(obj_list, isCircle: false);
    }

    public void ScrollToTarget(Node target) => scrollView.CenterOn(target);

    /// <summary>Glides the company map until the target is as near the middle as the map's edges allow.</summary>
    public void ScrollToPosition(Node target, Action callback) => StartRoutine(Glide(target, callback));

    IEnumerator<Wait> Glide(Node target, Action callback)
    {
        var content = scrollView.Content;
        var start = content.AnchoredPosition;
        // Jumps to the target only to learn where the content would end up, then puts it back at
        // its start. Both happen before the first yield, so the jump is not seen.
        ScrollToTarget(target);
        (var destination, content.AnchoredPosition) = (content.AnchoredPosition, start);
        for (var frames = 0; frames < LongestGlideFrames && Vector2.Distance(content.AnchoredPosition, destination) > GlideTolerance; frames++)
        {
            content.AnchoredPosition = Vector2.Lerp(content.AnchoredPosition, destination, Clock.Step * GlideRate);
            yield return Wait.Frame;
        }

        // Also reached when the frame limit ended the glide, and without waiting a frame when the
        // map was already within 5 units. The content is not snapped to the destination, so it may
        // rest slightly off.
        callback();
    }

    TutorialFocus Spot(IReadOnlyList<Node> targets, bool isCircle)
    {
        // Moved is set before the focus joins the middle layer, so it is ready for the first
        // report. The focus is returned so that the caller can give it an arrow.
        var focus = new Node("TutorSpot").Add(new TutorialFocus(targets) { Moved = node => SpotObject(node, isCircle, scale: 1) });
        TutorialMiddleLayer.With(focus);
        return focus;
    }

    void Bind(TutorialViewMember member, Node node)
    {
        switch (member)
        {
            case TutorialViewMember.TutorialCanvas: TutorialCanvas = node.Get<CanvasGroup>()!; break;
            case TutorialViewMember.TutorialDialogBox: TutorialDialogBox = node.Get<Image>()!; break;
            case TutorialViewMember.TutorialText: TutorialText = node.Get<Label>()!; break;
            case TutorialViewMember.TutorialAvatar: TutorialAvatar = node.Get<Image>()!; break;
            case TutorialViewMember.TutorialMiddleLayer: TutorialMiddleLayer = node; break;
            case TutorialViewMember.TutorialBlocker: TutorialBlocker = node.Get<SpotlightEffect>()!; break;
            case TutorialViewMember.TutorialAvatarHolder: TutorialAvatarHolder = node; break;
            case TutorialViewMember.TutorialArrow: TutorialArrow = node; break;
            case TutorialViewMember.TutorialNextMessageButton:
                NextMessageButton = node.Get<Button>()!;
                NextMessageButton.Clicked.Set(NextDialog);
                break;
        }
    }
}
