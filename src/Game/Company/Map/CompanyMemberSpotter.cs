using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Map;

/// <summary>Moves the company map for the game: scrolls to a room, or puts a studio in the spotlight.</summary>
public sealed class CompanyMemberSpotter : StartUpSystem
{
    public const int CoverOrder = 5000;

    const float ZoomSpeed = 1.75f, SpotlightZoom = 1.5f, ScrollFactor = 3, SnapDistance = 5;

    public float scrollSpeed = 1500;
    public float originalZoom = 1;
    public int originalLayer;
    public CompanyRoomView? view;
    public Node blackBlock = null!;

    Routine? scrolling;

    /// <summary>A height on the screen.</summary>
    public enum CanvasPosition { bottom, bottom_L_quater, bottom_mid, bottom_U_quater, middle, upper_L_quater, upper_mid, upper_U_quater, top }

    /// <summary>The current world's map.</summary>
    public CanvasZoom map => WorldManager.Instance.sr_world.Content.Get<CanvasZoom>()!;

    public void ScrollToCompanyMember(CompanyName whichCompany, bool isTriggerFreeFinger) =>
        ScrollTo(view = ViewOf(whichCompany), isTriggerFreeFinger ? () => FreeFingerHandler(whichCompany, true) : null);

    /// <summary>Darkens the map around a studio, which always ends in the middle at the same zoom.</summary>
    public void ZoomInStudio(CompanyName whichCompany, float zoomValue = SpotlightZoom, CanvasPosition position = CanvasPosition.middle)
    {
        // A second spotlight must not take the first one's orders and zoom for the map's own.
        if (blackBlock.Active)
            Lower();
        else if (!map.isZooming)
            originalZoom = map.zoomTarget.Scale.X;
        blackBlock.Active = true;
        view = ViewOf(whichCompany);
        originalLayer = view.zoomTarget.Order ?? 0;
        (view.zoomTarget.Order, view.controls.Order) = (CoverOrder + 1, CoverOrder + 2);
        map.ZoomToValue(ZoomSpeed, SpotlightZoom);
        ScrollTo(view, null);
    }

    public void ZoomOutStudio()
    {
        if (view is null)
            return;
        blackBlock.Active = false;
        Lower();
        map.ZoomToValue(ZoomSpeed, originalZoom);
    }

    public void ZoomToMin() => map.ZoomToValue(ZoomSpeed, map.minZoom);

    public void FreeFingerHandler(CompanyName whichCompany, bool isOn)
    {
        if (whichCompany == CompanyName.Human_Resource_Room)
            FreeFingerTriggerer(FreedomFinger.Human_Resource, isOn);
        else
            OrrinSay.E($"{whichCompany} will not trigger free finger @ ScrollToCompanyMember due to the reason : <color=red>Not Handled @ switch case</color>");
    }

    public void FreeFingerTriggerer(FreedomFinger finger, bool isOn)
    {
        if (isOn)
            FreedomFingerController.Instance.ShowFinger(finger);
        else
            FreedomFingerController.Instance.HideFinger(finger);
    }

    /// <summary>Brings a node of the map to the middle of the screen, while the player cannot drag.</summary>
    public IEnumerator<Wait> ScrollToPosition(Node target, ScrollView scroll, Action? callback) =>
        Glide(scroll, () => scroll.Node.Rect.Center - scroll.Node.FromScreen(target.ScreenPosition), callback);

    static CompanyRoomView ViewOf(CompanyName room) => CompanyManager.Instance.GetViewRefByCompanyName(room)!;

    IEnumerator<Wait> Glide(ScrollView scroll, Func<Vector2> wayLeft, Action? callback)
    {
        scroll.Enabled = false;
        while (wayLeft().Length() >= SnapDistance)
        {
            var (way, step) = (wayLeft(), Clock.Step * scrollSpeed * ScrollFactor);
            scroll.Content.AnchoredPosition += way.Length() <= step ? way : Vector2.Normalize(way) * step;
            yield return Wait.Frame;
        }
        scroll.Content.AnchoredPosition += wayLeft();
        yield return Wait.Frame;
        scroll.Enabled = true;
        callback?.Invoke();
    }

    void ScrollTo(Node target, Action? callback) => Replace(ScrollToPosition(target, map.sr, callback));

    // Two scrolls at once would pull against each other for ever, and the map would never take a drag again.
    void Replace(IEnumerator<Wait> scroll)
    {
        scrolling?.Stop();
        scrolling = StartRoutine(scroll);
    }

    void Lower() => (view!.zoomTarget.Order, view.controls.Order) = (originalLayer, CompanyRoomView.ControlsOrder);
}
