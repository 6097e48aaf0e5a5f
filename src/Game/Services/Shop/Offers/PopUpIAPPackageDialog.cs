/*
 * Fills and runs the dialog for one timed offer. OnShow(row) opens the dialog and hands the row to
 * Init, which draws the offer and starts the countdown routine. The countdown, Buy and
 * str_product_id all read currentIAPData, so Init has to come before them. Buy only passes the row
 * on to the confirmation dialog and closes this one.
 */
namespace ReruLumora.Game.Services.Shop.Offers;

/// <summary>A timed offer that presents itself.</summary>
public sealed partial class PopUpIAPPackageDialog : BaseDialog
{
    const float TimerSeconds = 0.35f;
    const int NoPopstar = -999;

    public readonly string[] list_char_pos_name = ["Attack_Front_1", "Idle_Front_1"];
    public float f_delay_time = 0.5f;
    public Image img_main_BG = null!, img_rarity = null!, img_main_type = null!;
    public Label txt_main_title = null!, txt_price_tag = null!, txt_value_multiplier = null!, txt_remain_time = null!, txt_char_name = null!;
    public Node obj_value_tag = null!, obj_character_group = null!, obj_char_spine_group = null!;

    /// <summary>The contents, laid out again once the slots are filled.</summary>
    public Node tr_redraw = null!;
    public Button btn_close = null!, btn_buy = null!, btn_switch_pose = null!;
    public List<PopUpPackageContentObject> vo_list = [];
    public Figure ska_char = null!;
    public int i_current_pos_index;
    public Dictionary<int, int> IAPitems = [];
    public IAPData currentIAPData = null!;

    public bool isOpen => isShowing;

    public string str_product_id => currentIAPData.productid;

    public void OnShow(IAPData row)
    {
        OnShow();
        Init(row);
    }

    public void Init(IAPData row)
    {
        // Ends the countdown of the offer shown before; without this, each new row would add
        // another loop writing to the same label.
        StopAllRoutines();
        (currentIAPData, IAPitems, i_current_pos_index) = (row, row.ItemTable(), 0);
        img_main_BG.OverridePicture = LoadSprite(DATA_IMAGE.IAPPopUpPackageImage + row.popupbackground);
        row.ShowValue(obj_value_tag, txt_value_multiplier);
        vo_list.ForEach(slot => slot.Active = false);
        // Zip stops at the shorter side: two items fill two slots and leave the third hidden by
        // the line above, while five items fill three slots and the last two are not shown.
        foreach (var (slot, id) in vo_list.Zip(IAPitems.Keys))
            slot.Init(id);
        obj_character_group.Active = row.ispopuppackage == 1;
        if (obj_character_group.Active)
            ShowPopstar();
        (txt_price_tag.Text, txt_main_title.Key) = (row.PriceText, row.name);
        Davinci.ReDrawLayout(tr_redraw);
        StartRoutine(ShowTimeLeft());
    }

    public void Buy()
    {
        DialogController.DialogPackageConfirmPurchase.OnShow(currentIAPData);
        OnHide();
    }

    public void CharacterSwitchPose()
    {
        // With two poses the index runs 0, 1, 0; Init sets it back to 0 for a new offer.
        i_current_pos_index = (i_current_pos_index + 1) % list_char_pos_name.Length;
        ska_char.Loop(list_char_pos_name[i_current_pos_index]);
    }

    public void DelayPopContent(Node content, float time)
    {
        StartRoutine(Pop());

        IEnumerator<Wait> Pop()
        {
            content.Active = false;
            yield return Wait.Seconds(time);
            content.Active = true;
        }
    }

    void ShowPopstar()
    {
        // Hidden first, so that an offer without a usable Popstar leaves the figure out: the
        // return below is taken before DelayPopContent can show it again.
        obj_char_spine_group.Active = false;
        // An id missing from the item table gives null and is passed over; of several Popstars the
        // first is shown.
        var item = IAPitems.Keys.Select(DataManager.Instance.ItemDictionary.GetValueOrDefault).FirstOrDefault(item => item?.Code == ItemCode.Popstar);
        if (item is null or { PopstarID: NoPopstar })
            return;
        if (item.Popstar is { } popstar)
        {
            img_rarity.Show(PopUpPackageContentObject.StarsOf(popstar));
            img_main_type.Show(PopstarArt.GenreIcon(popstar.Type));
            txt_char_name.Key = popstar.name;
        }

        ska_char.Data = GameController.PopstarController.GetPopstarSkeletonDataByID(item.PopstarID);
        ska_char.Loop(list_char_pos_name[0]);
        DelayPopContent(obj_char_spine_group, f_delay_time);
    }

    IEnumerator<Wait> ShowTimeLeft()
    {
        while (true)
        {
            // An offer without a countdown entry reads as 0, and a negative rest is raised to 0,
            // so the label does not go below zero.
            var left = Math.Max(IAPSystem.Instance.IAPCountDown.GetValueOrDefault(str_product_id), 0);
            txt_remain_time.Text = DoctorStrange.SecondsToTime((float)left, TimeStack.Hour);
            yield return Wait.Seconds(TimerSeconds);
        }
    }
}
