namespace ReruLumora.Game.UI.Buttons;

/// <summary>Repeats the click of the button on its node, ever faster, while it is held.</summary>
public sealed class LongPressButton : Component, IPressHandler, IDragHandler
{
    // Adding up updates in floats falls a hair short of a whole interval.
    const float Tolerance = 1e-4f;

    public bool b_pointer_down;
    public bool b_triggering_flag;

    /// <summary>Seconds held, then seconds since the last repeat.</summary>
    public float f_pointer_down_time;
    public int i_invoke_count;
    public float f_required_hold_time = 1.5f;
    public LongPressTimeProgress LPTP_triggerSpeed = new();

    /// <summary>Repeated in place of the click while it is set.</summary>
    public Action? act_callback;
    public bool b_is_assigned;

    /// <summary>The button on the same node, looked up once.</summary>
    public Button? btn_mother;
    public bool b_try_get_mother_button;
    public bool b_has_mother_button;

    public void AssignOnHoldCallBack(Action action)
    {
        if (!b_is_assigned)
            ReAssignOnHoldCallBack(action);
    }

    public void ReAssignOnHoldCallBack(Action action) => (act_callback, b_is_assigned) = (action, true);

    /// <summary>A list calls this with true when it reuses the cell.</summary>
    public void OnActivate(bool action)
    {
        if (action)
            Reset();
    }

    public void Reset() => (b_pointer_down, b_triggering_flag, f_pointer_down_time, i_invoke_count) = (false, false, 0, 0);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => b_pointer_down = true;

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Reset();

    // Taking the drag keeps an unsteady hand from scrolling the list under the button.
    void IDragHandler.OnDrag(PointerEvent pointer) { }

    // A hidden button never hears its release: kept held, it would go on repeating its action once shown again.
    protected override void OnDisable() => Reset();

    protected override void OnUpdate()
    {
        if (!b_triggering_flag)
            b_triggering_flag = b_pointer_down && HasWaited(f_required_hold_time);
        if (!b_triggering_flag || !HasWaited(LPTP_triggerSpeed.GetInvokeSpeed(i_invoke_count)))
            return;

        i_invoke_count++;
        Repeat();
    }

    bool HasWaited(float seconds)
    {
        f_pointer_down_time += Clock.Step;
        if (f_pointer_down_time < seconds - Tolerance)
            return false;
        f_pointer_down_time = 0;
        return true;
    }

    void Repeat()
    {
        if (!b_try_get_mother_button)
        {
            btn_mother = Node.Get<Button>();
            (b_try_get_mother_button, b_has_mother_button) = (true, btn_mother is not null);
        }

        if (b_is_assigned)
            act_callback!();
        else if (b_has_mother_button)
            btn_mother!.Clicked.Invoke();
        else
            OrrinSay.E($"{Node.Path} has neither a hold callback nor a button");
    }
}
