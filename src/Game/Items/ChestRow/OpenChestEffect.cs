/*
 * Draws one chest of the row and plays its opening, while the dialog decides when. OpenChest
 * passes each state to the chest in focus; OpeningChest starts a timed routine, which at its end
 * asks the dialog for ShowingCards. That request comes back here as EndOpen, the same path that a
 * skip takes, so both leave the chest open and at rest. The later states change nothing here, and
 * the lid stays off until Reru closes it.
 */
namespace ReruLumora.Game.Items.ChestRow;

/// <summary>One chest of the row: it shows how many are held, and rattles and bursts open.</summary>
public sealed class OpenChestEffect : BaseController
{
    const float Size = 440;

    public Image body = null!;
    public Image lid = null!;
    public Image open = null!;
    public Image lightEff = null!;
    public UIButtonController chest = null!;
    public Label ChestCountText = null!;
    public ChestType ChestType;

    public OpenChest OpenChestDialog => GameController.DialogController.OpenChest;

    public static OpenChestEffect Build(ChestType type)
    {
        var view = new OpenChestEffect { ChestType = type };
        // The glow is a sibling of the chest, not its child, so it neither shakes with it nor
        // loses its pulse in StopAllTween.
        return Ui.Group(
            view.lightEff = Kit.Icon("Glow", Size * 1.4f).Tinted(COLOR.COLOR_WORKER_RARITY[(int)type]).Pulsing(),
            view.chest = Ui.Group(
                view.open = Kit.Picture(DATA_IMAGE.ChestGraphicsOpen[(int)type], Size, Size),
                view.body = Kit.Picture(DATA_IMAGE.ChestGraphicsBody[(int)type], Size, Size),
                view.lid = Kit.Picture(DATA_IMAGE.ChestGraphicsCover[(int)type], Size, Size)).Named($"{type}").Sized(Size).AsButton().As<UIButtonController>(),
            Kit.Chip(null, Palette.Red).Scaled(1.4f).At(Anchor.Bottom, y: -30).Also(chip => view.ChestCountText = chip.Label)).Sized(Size).Add(view);
    }

    /// <summary>The count as a change of the chests writes it; the row writes the bare number when it refreshes.</summary>
    public void UpdateChestText() => ShowCount($"x{ChestController.Held(ChestType)}");

    public void ShowCount(string text)
    {
        // The label's parent is the red chip, so the whole badge goes when none are held.
        ChestCountText.Node.Parent!.Active = ChestController.Held(ChestType) > 0;
        ChestCountText.Text = text;
    }

    public void ChangeChestState(OpenChestState state)
    {
        switch (state)
        {
            case OpenChestState.Reru:
                SetOpen(false);
                StopAllTween();
                break;
            case OpenChestState.OpeningChest:
                StartRoutine(StartOpen());
                break;
            case OpenChestState.ShowingCards:
                EndOpen();
                // Comes after EndOpen, which would kill this pop and resets the scale that it
                // starts from.
                Tween.Sequence(chest).Then(chest.ScaleTo(1.2f, seconds: 0.1f)).Pause(0.1f).Then(chest.ScaleTo(1, seconds: 0.1f));
                break;
        }
    }

    public void SetOpen(bool isOpen) => body.Active = lid.Active = !(open.Active = isOpen);

    /// <summary>
    /// A killed tween leaves its node midway, so scale and rotation are put back by hand.
    /// </summary>
    public void StopAllTween()
    {
        chest.KillTweens();
        lid.KillTweens();
        (chest.Node.Scale, chest.Node.Rotation, lid.Node.Rotation) = (Vector2.One, 0, 0);
    }

    public void EndOpen()
    {
        // After a skip the routine is still waiting; left running, it would ask for ShowingCards a
        // second time and restart the cards' flight.
        StopAllRoutines();
        StopAllTween();
        SetOpen(true);
    }

    protected override void OnStart() => GameController.OnChestChangeCallback.Add(UpdateChestText);

    IEnumerator<Wait> StartOpen()
    {
        StopAllTween();
        SetOpen(false);
        chest.Scaled(3).ScaleTo(1, seconds: 0.3f).Ease(Ease.OutBounce);
        yield return Wait.Seconds(0.5f);

        // Ten lid swings of 0.1 s and five chest swings of 0.2 s both fill the 1 s wait below, so
        // the cards come 1.5 s after the tap.
        lid.Turned(-5).TurnTo(5, seconds: 0.1f).Loop(10, yoyo: true);
        chest.Turned(-2).TurnTo(2, seconds: 0.2f).Loop(5, yoyo: true);
        yield return Wait.Seconds(1);

        GameController.AudioController.PlayOnceSFX(DATA_RESOURCES.AUDIO.Box_Card);
        OpenChestDialog.ChangeChestState(OpenChestState.ShowingCards);
    }
}
