/*
 * Shows the chest count on a grey button and lays a gold, clickable one over it while the count is
 * above zero. The count is read once at start, then again whenever the chest callback fires.
 */
namespace ReruLumora.Game.Items.ChestShop;

/// <summary>Counts the unopened chests and, while there is one, leads to the card room.</summary>
public sealed class ButtonShowChest : BaseController
{
    public Label ChestCountText = null!;
    public ButtonMenuHightlight highlight = null!;

    public void OnChestChange() => SetChestNumber(GameController.ChestController.ChestCount);

    /// <summary>
    /// Only the gold button carries the click, so hiding it at 0 also closes the way to the card
    /// room.
    /// </summary>
    public void SetChestNumber(int n) => (highlight.Active, ChestCountText.Text) = (n > 0, $"{n}");

    protected override void OnStart()
    {
        OnChestChange();
        GameController.OnMineChestChangeCallback.Add(OnChestChange);
        highlight.OnClickCallback = () => GameController.DialogController.WorkShop.OnShow();
    }

    [Template]
    static Node Template(ButtonShowChest button) =>
        Kit.Picture("Kit/ButtonGrey", 140, 140).With(
            Kit.Icon("Chest", 84),
            button.highlight = Kit.IconButton("Chest", Tone.Gold, 140).As<ButtonMenuHightlight>(),
            Kit.Chip(null, Palette.Red).At(Anchor.TopRight, 14, 14).Also(chip => button.ChestCountText = chip.Label));
}
