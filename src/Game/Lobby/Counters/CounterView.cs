/*
 * Holds what the counters share: the clerk, the shadow and the serving bar. Each subclass builds
 * its own template and calls Bar and Shadow in it, which also fill the fields that the other
 * methods use, so those methods need the template built first.
 */
namespace ReruLumora.Game.Lobby.Counters;

/// <summary>A counter with a clerk and a bar that fills while a customer is served.</summary>
public abstract class CounterView : Component
{
    public const string Waiting = "Idle_Front_1", Serving = "Work";

    public Image spr_front = null!;
    public Image spr_back = null!;
    public Image spr_shadow = null!;
    public Figure spr_staff = null!;
    public Node obj_fillbar = null!;
    public FilledGraphic img_fill = null!;

    public void SetActive() => (obj_fillbar.Active, spr_staff.Active) = (false, true);

    public void SetInactive() => obj_fillbar.Active = spr_staff.Active = false;

    public void ShowEmptyBar() => (img_fill.FillAmount, obj_fillbar.Active) = (0, true);

    /// <summary>Breaks off the serving without completing it.</summary>
    public virtual void StopServing()
    {
        // The tween goes first, since one still running would write over the zero set below.
        img_fill.KillTweens();
        (img_fill.FillAmount, obj_fillbar.Active) = (0, false);
        spr_staff.Loop(Waiting);
    }

    protected Node Bar(float width) => obj_fillbar = Kit.Bar(height: 30).Width(width).Also(bar => img_fill = bar.Fill).InOrder(LobbyScene.Signs);

    protected Image Shadow(float width) => spr_shadow = Ui.Image("Lobby/Shadow", width, 44).Fitted(ImageFit.Stretch);
}
