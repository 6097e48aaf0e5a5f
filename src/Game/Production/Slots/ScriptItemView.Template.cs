/*
 * Builds the nodes of the studio's face and stores them in the view's fields, which SetData and
 * TimerSetData later switch and fill. Both timer groups and both buttons start hidden, so nothing
 * can be tapped there until SetData has decided between locked and unlocked.
 */
namespace ReruLumora.Game.Production.Slots;

public sealed partial class ScriptItemView
{
    public const float Width = 280, Height = 160;

    // The button slims down while a timer runs, to leave the set in view.
    const float TimerWidth = 300, TimerHeight = 92;

    static readonly Insets FaceMargin = new(18, 12, 18, 20);

    [Template]
    static Node Template(ScriptItemView view)
    {
        // The two Timer calls fill the bars through their out parameters, so the timer labels can
        // be taken from the bars only after this statement.
        view.functionButton = (view.buttonImage = Ui.Image(Backgrounds + "01", Width, Height)).Named("Studio Button").Hidden().With(
            view.emptyGroup = Ui.Group(Kit.Icon("Script", 84), Kit.Icon("Plus", 44).At(40, -22)).At(0, 28),
            view.haveScriptGroup = Ui.Group(
                view.haveScriptIcon = Kit.Picture(null, 76, 100).At(0, 20).Swaying(),
                Kit.Inline(view.starList = Kit.Stars(6, 32)).Pad(10, 3).Backed("Kit/Round", Palette.Night).At(0, -26)).At(0, 28).Hidden(),
            view.actionText = Kit.Outlined("Slot_AddScript", 32).OneLine().Sized(Width - 30, 44).At(0, -40),
            view.filmingUiGroup = Timer("Clapper", Palette.Gold, "Slot_Wrapped", out view.filmingProcessBar, out view.filmingFinishStamp),
            view.theaterUiGroup = Timer("Ticket", Palette.Green, "Slot_RunOver", out view.theaterProcessBar, out view.theaterFinishStamp)).AsButton();
        (view.filmingTimerText, view.theaterTimerText) = (view.filmingProcessBar.Label, view.theaterProcessBar.Label);
        // The handicap button passes its click on to whichever button TapOnRoom picks at that
        // moment, so the choice follows later changes of the lock.
        return Ui.Sheet("Face",
            view.btn_handicap = Ui.Sheet("Handicap").AsButton(squashes: false).OnClick(() => view.TapOnRoom().Clicked.Invoke()),
            view.functionButton,
            view.unlockButton = Kit.SmallButton(null, Tone.Grey, "Lock").Hidden().Also(button => view.companyNameText = button.Label));
    }

    /// <summary>
    /// Bar and stamp share one hidden group; ShowState switches the group on when either of them is
    /// active, and shows one at a time.
    /// </summary>
    static Node Timer(string icon, Color color, string finishedKey, out Meter bar, out Node stamp) =>
        Ui.Sheet(icon,
            bar = Kit.Bar(color).Stretch(new Insets(76, 18, 18, 26)).With(Kit.Icon(icon, 64).At(Anchor.Left, x: -66).Swaying(10, 0.9f)),
            stamp = Ui.Column(
                Ui.Group(Kit.Rays(190), Kit.Icon(icon, 80), Kit.Icon("CheckGreen", 56).At(42, -14).Pulsing(0.14f)).Sized(80),
                Kit.Outlined(finishedKey, 32).OneLine().FillWidth().Height(44)).Gap(0).Stretch(FaceMargin).PopsIn()).Hidden();

    Button TapOnRoom() => functionButton.Active ? functionButton : unlockButton;
}
