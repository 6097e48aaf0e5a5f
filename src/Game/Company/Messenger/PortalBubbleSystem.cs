/*
 * Slides a notification in, waits and slides it out again. OnShow cancels whatever the last
 * showing left running, restores the template's titles and pictures, and starts both the slide and
 * the closing timer. A tap, a push upwards and the timer all end in Leave, but only the tap runs
 * the caller's action. A single slide routine moves the bubble at a time, and isLeaving keeps a
 * drag from catching it on its way out.
 */
namespace ReruLumora.Game.Company.Messenger;

/// <summary>A notification that slides down from the top edge, leaves by itself or when pushed up, and acts when tapped.</summary>
public sealed partial class PortalBubbleSystem : Component, ISingleton, IDragHandler
{
    public const float f_closingTime = 4; // Seconds.

    const float f_speed = Screen.Height / 45f; // Units a frame.

    public static readonly Vector2 v2_idle_open_pos = new(0, -297), v2_idle_close_pos = new(0, 220);

    public Image img_title_icon = null!, img_secretary_icon = null!, img_blinking_arrow = null!;
    public Label txt_upper_title = null!, txt_time_tag = null!, txt_lower_title = null!, txt_lower_content = null!;
    public Button btn_react = null!;
    public Action? cb_afterClose;

    /// <summary>
    /// The template's own pictures and title keys, taken once at creation so that one caller's
    /// titles don't carry over to the next.
    /// </summary>
    Picture? spr_original_title_icon, spr_original_char_icon;
    string? str_original_upper_title, str_original_lower_title;
    Routine? slide;
    bool isLeaving;

    public float f_closeDistance => Node.Size.Y / 2;

    /// <summary>Whatever is left out stays as the template has it.</summary>
    public void OnShow(Action? action, string upperTitle, string lowerTitle, string message, Picture? titleIcon = null, Picture? character = null)
    {
        // Goes first because it resets titles and pictures, which would wipe the values set below.
        OnShow(action, message);
        (txt_upper_title.Text, txt_lower_title.Text) = (upperTitle, lowerTitle);
        img_title_icon.Picture = titleIcon ?? spr_original_title_icon;
        img_secretary_icon.Picture = character ?? spr_original_char_icon;
    }

    public void OnShow(Action? action, string message)
    {
        OnShowStaticLogic();
        cb_afterClose = action;
        txt_lower_content.Text = message;
    }

    /// <summary>
    /// The action runs as the bubble starts to leave, without waiting for the slide to end.
    /// </summary>
    public void Reaction()
    {
        OnHideStaticLogic();
        cb_afterClose?.Invoke();
    }

    public void OnHideStaticLogic()
    {
        // Keeps a second tap during the slide from running the action again.
        btn_react.Interactable = false;
        Leave();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isLeaving)
            return;
        slide?.Stop();
        // Follows the finger upwards only: a pull of 50 up gives y -247, while any pull down stays
        // at -297.
        Node.AnchoredPosition = v2_idle_open_pos + new Vector2(0, Math.Max(0, pointer.Position.Y - pointer.PressPosition.Y));
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        // Half the height is 135, so letting go at y -162 or above dismisses the bubble, and
        // anything lower slides it back.
        if (Node.AnchoredPosition.Y - v2_idle_open_pos.Y >= f_closeDistance)
            OnHideStaticLogic();
        else if (!isLeaving)
            SlideTo(v2_idle_open_pos);
    }

    protected override void OnCreate()
    {
        btn_react.Clicked.Set(Reaction);
        (spr_original_title_icon, spr_original_char_icon) = (img_title_icon.Picture, img_secretary_icon.Picture);
        (str_original_upper_title, str_original_lower_title) = (txt_upper_title.Key, txt_lower_title.Key);
    }

    void OnShowStaticLogic()
    {
        // Also ends the closing timer of an earlier showing, which would otherwise take the new
        // message away too soon.
        StopAllRoutines();
        Node.AnchoredPosition = v2_idle_close_pos;
        (btn_react.Interactable, isLeaving) = (true, false);
        (img_title_icon.Picture, img_secretary_icon.Picture) = (spr_original_title_icon, spr_original_char_icon);
        (txt_upper_title.Key, txt_lower_title.Key) = (str_original_upper_title, str_original_lower_title);
        SlideTo(v2_idle_open_pos);
        StartRoutine(LeaveLater());
    }

    void Leave()
    {
        isLeaving = true;
        SlideTo(v2_idle_close_pos);
    }

    void SlideTo(Vector2 place)
    {
        slide?.Stop();
        slide = StartRoutine(ToDesiredPosition(place.Y));
    }

    IEnumerator<Wait> ToDesiredPosition(float y) => Sliding.To(Node, y, f_speed);

    /// <summary>
    /// The time counts from the start of the slide in, and a drag doesn't pause it: a bubble held
    /// by the finger still leaves.
    /// </summary>
    IEnumerator<Wait> LeaveLater()
    {
        yield return Wait.Seconds(f_closingTime);
        Leave();
    }
}
