/*
 * Builds the dialog from a grid of leaves in four columns, a countdown and the collect button. The
 * leaf placed here stays hidden and is the one that CreateNewDailyRewardItem copies into the same
 * grid, while host fills the cell after the last day. The button carries two labels, normalText
 * and greyText, and CheckButtonState shows one of them at a time.
 */
namespace ReruLumora.Game.Progression.DailyRewards;

public sealed partial class DialogNewDailyReward
{
    [Template("Prefabs/Dialog/DialogNewDailyReward")]
    static Node Template(DialogNewDailyReward dialog) =>
        Kit.Dialog("Daily_Reward_Title",
            Kit.Paragraph("Daily_Reward_Hint", 34),
            Kit.Section(
                Ui.Grid(4, 199, 290,
                    dialog.tempNewDailyRewardItem = Ui.Part<NewDailyRewardItem>().Hidden(),
                    dialog.host = Ui.Group(
                        Ui.Figure("usherette", "Wave", height: 240).At(-14, -132),
                        Kit.Icon("Gift", 86).At(62, -100).Swaying()))),
            dialog.remainingTime = Kit.Inline(
                Kit.Icon("Clock", 56),
                Kit.Text("Daily_Reward_Next").OneLine(),
                dialog.timeText = Kit.Heading(size: 38).OneLine().Tinted(Palette.Velvet).Width(270)),
            dialog.collectButton = Kit.Button("Daily_Reward_Collect").Width(460).OnClick(dialog.OnCollectReward)
                .Also(button => dialog.normalText = button.Label)
                .With(dialog.greyText = Kit.Outlined("Daily_Reward_Collected", 42).OneLine()))
        .OnClose(dialog.OnClickClose, backdropToo: true)
        .Also(frame => (dialog.closeButton, dialog.blackBoard) = (frame.Close, frame.Backdrop));
}
