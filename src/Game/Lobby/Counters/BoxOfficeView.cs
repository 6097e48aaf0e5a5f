/*
 * Shows a ticket booth either closed, with a lock and its number, or open, with its clerk and a
 * sign. InitBoxOffice has to come first, because SetAsInactive prints the stored number and
 * UpdateBoxInfo looks up the income by it. The clerk and the serving bar are handled by
 * CounterView, while b_isTweening tells SetAsActive whether the bar may stay.
 */
namespace ReruLumora.Game.Lobby.Counters;

/// <summary>The booth that sells the tickets of one house.</summary>
public sealed class BoxOfficeView : CounterView
{
    public Node obj_inactive = null!;
    public Label txt_box_num = null!;
    public Label txt_status = null!;
    public Animator ani_moneyBubble = null!;
    public Label tmp_snack_money_jump = null!;

    /// <summary>The id of the box office, which is that of its house.</summary>
    public int i_currentBox_num;

    /// <summary>True while the bar waits for room in the lobby or fills.</summary>
    public bool b_isTweening;

    public void InitBoxOffice(int num) => i_currentBox_num = num;

    public void SetAsInactive()
    {
        SetInactive();
        (obj_inactive.Active, txt_status.Active) = (true, false);
        txt_box_num.Text = $"{i_currentBox_num}";
    }

    public void SetAsActive()
    {
        // The &= never brings a hidden bar back; it only keeps a visible one while a serving is
        // under way.
        obj_fillbar.Active &= b_isTweening;
        obj_inactive.Active = false;
        spr_staff.Active = txt_status.Active = true;
    }

    public void UpdateBoxInfo(HouseObject house)
    {
        txt_box_num.Text = $"{house.currentHouseModel.houseId}";
        // Without a movie the sign shows a notice instead of an income. Otherwise the boost is
        // multiplied in, so an income of 200 under a boost of 2 is formatted from 400, and a
        // change in either needs another call.
        txt_status.Text = house.CheckIsMovieEmpty()
            ? Davinci.I2Speaker("Lobby_Pending_Movie")
            : NumberFormatter.MinifyFormat(HouseController.Instance.GetWorldHouseIncome(i_currentBox_num) * LobbySystem.Instance.GetCurrentBoostMultipiler());
    }

    public override void StopServing()
    {
        base.StopServing();
        // The money bubble goes as well, so an amount that is still rising does not hang over a
        // booth that has stopped.
        b_isTweening = ani_moneyBubble.Active = false;
    }

    // The inside of the booth's red panel, clear of its frame.
    const float SignWidth = 136, SignHeight = 64;

    [Template]
    static Node Template(BoxOfficeView office) =>
        Ui.Group(
            office.Shadow(190).At(0, 0),
            office.spr_back = Ui.Image("Lobby/BoothBack").Standing(0, 0),
            office.spr_staff = Ui.Figure(null, Waiting, 165).At(0, 66),
            office.spr_front = Ui.Image("Lobby/BoothFront").Standing(0, 0),
            Ui.Group(office.txt_status = Kit.Outlined(size: 36).Also(status => status.MinFontSize = 24).Stretch().Having(new KeptClear())).Named("Sign").Sized(SignWidth, SignHeight).At(0, 60).InOrder(LobbyScene.Signs),
            office.obj_inactive = Ui.Image("Lobby/BoothClosed").Standing(0, 0).With(Kit.Icon("Lock", 56).At(0, -86)),
            office.txt_box_num = Kit.Heading(size: 32).OneLine().Sized(56, 44).At(0, 270).Having(new KeptClear()),
            office.Bar(140).At(0, 108),
            office.ani_moneyBubble = MoneyBubble.Build(out office.tmp_snack_money_jump).At(0, 238));
}
