/*
 * Builds the debt dialog: the office with the collector, the next price, the bar of instalments
 * and the pay button. Each part is stored in a field of the view as it is made, and the rest of
 * the class and RepayDebtController fill, wire and switch those fields later.
 */
namespace ReruLumora.Game.Company.Debt;

public sealed partial class RepayRoomView
{
    const float BarWidth = 800;

    [Template]
    static Node Template(RepayRoomView view) =>
        Kit.Dialog(SimulationEnum.CompanyName.Repay_Room.NameKey,
            view.Office(),
            Kit.Section(Kit.Stat("Debt_Next", view.txt_repay_amount = Kit.Heading().OneLine())),
            view.Instalments(),
            Ui.Group(
                view.btn_pay = Kit.PriceButton(key: "Debt_Pay").Stretch().Also(button => view.txt_price = button.Price),
                view.obj_btn_pay_blocker = Ui.Sheet("Blocker").BlocksInput()).Sized(440, 140))
        .Also(frame => (view.btn_close, view.btn_anywhere_close) = (frame.Close, frame.Backdrop));

    Node Office() =>
        Ui.Image("Company/DebtOffice", 892, 600).With(
            btn_collector = Ui.Group(collector = Ui.Figure("collector", height: 380).At(Anchor.Bottom)).Named("Collector").Sized(300, 400).At(-190, -76).AsButton(),
            obj_talking_bubble = Kit.Bubble(0.14f, txt_collector_line = Kit.Paragraph(size: 34)).Width(620).At(Anchor.Bottom, 116, 410).Hidden());

    Node Instalments()
    {
        var bar = Kit.Bar(Palette.Green, 44).Width(BarWidth).At(Anchor.BottomLeft, y: 62);
        img_fillbar = bar.Fill.Filled(0);
        // Makes one marker for each entry in Stops, with its foot at that share of the bar: 0.42
        // of 800 puts the second at 336. Show relies on the markers being in the same order as the
        // steps.
        list_vo_repay = [.. Stops.Select(stop => Ui.Part<RepayViewObject>().At(Anchor.BottomLeft, stop * BarWidth).Pivoted(Anchor.Bottom))];
        return Ui.Group(bar, Kit.Icon("Coins", 76).At(Anchor.BottomLeft, -8, 50)).With([.. list_vo_repay.Select(step => step.Node)]).FillWidth().Height(366);
    }
}
