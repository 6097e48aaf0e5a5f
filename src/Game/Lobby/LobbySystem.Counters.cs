/*
 * Serves the customer at the head of each line and pays out what the counters earn.
 * ProcessCustomers starts one routine per customer; it fills the counter's bar for the seconds
 * that the skills give and then calls FinishProcessCustomer on the crowd controller. Box offices
 * also wait while the lobby is full, and the ticket checker waits for a house to take the
 * customer. The audience count and its cap decide both that wait and the seats sign, so
 * UpdateSeatsInfo has to follow a change to either.
 */
namespace ReruLumora.Game.Lobby;

// Serving at the counters, what it pays, and the count of customers inside.
public sealed partial class LobbySystem
{
    /// <summary>
    /// Returned, after an error is logged, for a counter that has no case in
    /// GetProcessCustomerSpeed.
    /// </summary>
    const float UnknownCounterSeconds = 5;

    /// <summary>The customers between a box office and a house.</summary>
    public int LobbyTotalAudience;
    /// <summary>
    /// Holds only until UpdateLobbySkillRelatedAttributes reads the cap from the skills.
    /// </summary>
    public int LobbyAudienceCap = 5;

    /// <summary>
    /// At or above, not equal: should the count exceed the cap, as with 6 of 5, the lobby still
    /// reads as full.
    /// </summary>
    public bool IsFullHouse() => LobbyTotalAudience >= LobbyAudienceCap;

    /// <summary>Serves the customer at the head of a counter's line, and then hands them back to the crowd.</summary>
    public void ProcessCustomers(LobbyQueueID id, int pos)
    {
        switch (id)
        {
            // The range test must stay ahead of the plain box-office case. A bad index is logged
            // and starts no routine, so SellTicket can index the list without checking again.
            case LobbyQueueID.BoxOffice when pos < 0 || pos >= ui_view.list_box_offlice.Count:
                OrrinSay.E($"no such box office index : {pos}");
                break;
            case LobbyQueueID.BoxOffice:
                StartRoutine(SellTicket(pos));
                break;
            case LobbyQueueID.TuckShop:
                StartRoutine(Serve(ui_view.TS_view, id, pos));
                break;
            case LobbyQueueID.TicketChecker:
                // The check is handed over as a method, not called here; Serve polls it until it
                // answers true, and only then fills the bar.
                StartRoutine(Serve(ui_view.TC_view, id, pos, once: HouseController.Instance.CheckFanWalkIntoHouse));
                break;
            default:
                OrrinSay.E($"Lobby queue type : {id} not handled @ ProcessCustomers, Find Orrin to implement it!");
                break;
        }
    }

    /// <summary>The seconds that one customer takes.</summary>
    public float GetProcessCustomerSpeed(LobbyQueueID id, int pos)
    {
        switch (id)
        {
            case LobbyQueueID.BoxOffice:
                // The position is an index into the views, while the skill is looked up by the
                // number the office carries, so one is translated into the other here.
                return (float)Effects.GetSkillValue(OverallEffectID.box_office_process_speed, ui_view.list_box_offlice[pos].i_currentBox_num);
            case LobbyQueueID.TuckShop:
                return (float)Effects.GetSkillValue(OverallEffectID.tuck_shop_process_speed);
            case LobbyQueueID.TicketChecker:
                return (float)Effects.GetSkillValue(OverallEffectID.ticket_process_speed);
            default:
                OrrinSay.E($"Lobby queue type : {id} not handled @ GetProcessCustomerSpeed, Find Orrin to implement it!");
                return UnknownCounterSeconds;
        }
    }

    /// <summary>
    /// Takes the office's number, not its index. The cash is paid even if no view carries that
    /// number; only the bubble is left out.
    /// </summary>
    public void GetBoxOfficeReward(int boxOfficeId)
    {
        var amount = HouseController.Instance.GetWorldHouseIncome(boxOfficeId) * GetCurrentBoostMultipiler();
        AddCash(amount);
        if (ui_view.list_box_offlice.Find(office => office.i_currentBox_num == boxOfficeId) is { } view)
            MoneyBubble.Pop(view.ani_moneyBubble, view.tmp_snack_money_jump, amount);
    }

    /// <summary>
    /// SnackIncome already includes the boosters, so they are not multiplied in again as they are
    /// for box-office income.
    /// </summary>
    public void GetTuckShopReward() => PayAtTuckShop(SnackIncome);

    public void UpdateLobbySkillRelatedAttributes()
    {
        // The cast drops the fraction, so 7.9 gives 7 places. The cap is set first because the
        // seats sign below reads it.
        LobbyAudienceCap = (int)Effects.GetSkillValue(OverallEffectID.lobby_cap);
        UpdateSeatsInfo();
        UpdateBoxOfficeStateUI();
    }

    public void UpdateSeatsInfo()
    {
        // Count and full sign exclude each other: 4/5 shows the numbers, 5/5 only the sign.
        ui_view.txt_seats.Text = $"{LobbyTotalAudience}/{LobbyAudienceCap}";
        ui_view.txt_seats.Active = ui_view.txt_seats_title.Active = !IsFullHouse();
        ui_view.obj_full.Active = IsFullHouse();
    }

    public void UpdateBoxOfficeStateUI()
    {
        var houses = HouseController.Instance.cinemaBuilding.houseObjectList;
        foreach (var office in ui_view.list_box_offlice)
        {
            // In the middle of a world switch the box offices still carry the numbers of the world that was left.
            if (houses.Find(view => view.currentHouseModel.houseId == office.i_currentBox_num) is not { } house
                || (int)house.currentHouseModel.world != currentWorld)
                continue;

            if (house.currentHouseModel.state == HouseState.Locked)
            {
                office.SetAsInactive();
                continue;
            }

            office.SetAsActive();
            office.UpdateBoxInfo(house);
        }
    }

    /// <summary>
    /// Waits for room twice: before the bar, so that no sale starts in a full lobby, and after it,
    /// because the lobby can fill up while the bar runs. The tweening flag covers the first wait
    /// and the bar, but not the second wait.
    /// </summary>
    IEnumerator<Wait> SellTicket(int pos)
    {
        var office = ui_view.list_box_offlice[pos];
        office.ShowEmptyBar();
        office.b_isTweening = true;
        yield return Wait.While(IsFullHouse);
        yield return FillBar(office, LobbyQueueID.BoxOffice, pos);
        office.b_isTweening = office.obj_fillbar.Active = false;
        yield return Wait.While(IsFullHouse);
        LobbyAIController.Instance.FinishProcessCustomer(LobbyQueueID.BoxOffice, pos);
    }

    IEnumerator<Wait> Serve(CounterView counter, LobbyQueueID id, int pos, Func<bool>? once = null)
    {
        counter.ShowEmptyBar();
        if (once is not null)
            yield return Wait.Until(once);
        yield return FillBar(counter, id, pos);
        counter.obj_fillbar.Active = false;
        LobbyAIController.Instance.FinishProcessCustomer(id, pos);
    }

    /// <summary>
    /// The duration is read once, as the bar starts, so a speed upgrade bought meanwhile counts
    /// from the next customer. The staff figure goes back to waiting through the tween's callback.
    /// </summary>
    Wait FillBar(CounterView counter, LobbyQueueID id, int pos)
    {
        counter.spr_staff.Loop(CounterView.Serving);
        return Wait.For(ui_view.TweenFillBar(counter.img_fill, GetProcessCustomerSpeed(id, pos), () => counter.spr_staff.Loop(CounterView.Waiting)));
    }

    void PayAtTuckShop(double amount)
    {
        MoneyBubble.Pop(ui_view.ani_money_bubble, ui_view.tmp_snack_money_jump, amount);
        AddCash(amount);
    }
}
