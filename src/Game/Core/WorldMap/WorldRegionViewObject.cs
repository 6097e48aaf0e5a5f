namespace ReruLumora.Game.Core.WorldMap;

/// <summary>One region on the map: owned and open to travel, next for sale, or a silhouette.</summary>
public sealed partial class WorldRegionViewObject : Component
{
    public Regions e_identity;
    public Node obj_unlocked_group = null!;
    public Node obj_locked_group = null!;
    public Image img_region = null!;
    public Button btn_switch_to = null!;
    public Node obj_current_mark = null!;
    public Node obj_name_holder = null!;
    public Label txt_unlocked_region_name = null!;
    public Button btn_unlock = null!;
    public Label txt_locked_region_name = null!;
    public Label txt_unlock_price = null!;
    public double unlockPrice;

    /// <summary>Greys the price over while the purse cannot meet it.</summary>
    public Node priceCover = null!;

    public List<Regions> ref_list
    {
        get => DataManager.Instance.SavegameData.unlockedWorldRegions;
        set => DataManager.Instance.SavegameData.unlockedWorldRegions = value;
    }

    static UnlockWorldRegionDialog Map => GameController.Instance.DialogController.WorldRegionDialog;

    bool IsUnlocked => ref_list.Contains(e_identity);

    bool IsCurrent => (int)e_identity == WorldManager.Instance.worldIndex;

    /// <summary>Whether the game has a world to switch to for this region.</summary>
    bool HasWorld => (int)e_identity <= WorldManager.Instance.list_obj_world.Count;

    /// <summary>Refreshes the view, and answers whether its region is unlocked.</summary>
    public bool SetData()
    {
        unlockPrice = GetPrice();
        img_region.Show(DATA_IMAGE.World_Region_Icons[(int)e_identity]);
        obj_current_mark.Active = IsCurrent;
        if (IsUnlocked)
            SetUIAsUnlocked();
        else
            SetUIAsLocked();
        return IsUnlocked;
    }

    public double GetPrice() => PriceOf(e_identity);

    /// <summary>What a region costs on the map.</summary>
    public static double PriceOf(Regions region) => region switch
    {
        Regions.Japan => CONST.UNLOCK_JAPAN_PRICE,
        Regions.Venice => CONST.UNLOCK_VENICE_PRICE,
        _ => 0,
    };

    /// <summary>A region's name in the present language.</summary>
    public static string NameOf(Regions region) => Texts.Find($"Region_Name_{(int)region}") ?? region.ToString();

    public void SetUIAsUnlocked()
    {
        obj_locked_group.Active = false;
        obj_name_holder.Active = btn_switch_to.Interactable = true;
        btn_switch_to.Clicked.Set(SwitchRegionByCurrentIdentity);
        txt_unlocked_region_name.Text = NameOf(e_identity);
    }

    public void SetUIAsLocked()
    {
        var isNext = e_identity == ref_list.DefaultIfEmpty().Max() + 1;
        obj_name_holder.Active = btn_switch_to.Interactable = false;
        obj_locked_group.Active = isNext;
        img_region.Color = isNext ? Color.White : Color.Black;
        btn_unlock.Clicked.Clear();
        if (!isNext)
            return;

        btn_unlock.Clicked.Add(UnlockRegionByCurrentIdentity);
        txt_locked_region_name.Text = NameOf(e_identity);
        btn_unlock.Icon.Active = HasWorld;
        btn_unlock.Tone = HasWorld ? Tone.Green : Tone.Grey;
        txt_unlock_price.Text = HasWorld ? NumberFormatter.MinifyFormat(unlockPrice) : Texts.Get("Region_Not_Open_Price");
        ShowPurse();
    }

    // A region without a world is already grey, and says it is not for sale.
    void ShowPurse() => priceCover.Active = obj_locked_group.Active && HasWorld && !Prices.CanPay(unlockPrice);

    protected override void OnUpdate() => ShowPurse();

    public void UnlockRegionByCurrentIdentity()
    {
        if (IsUnlocked)
            return;

        // Sold as it stands, a region without a world would take the cash and say it was unlocked, and the switch
        // would then refuse it: a purchase that buys nothing. It is shown as the next region, but not sold.
        if (!HasWorld)
        {
            GameController.Instance.ToastController.StartToast(Texts.Format("Region_Not_Open", NameOf(e_identity)));
            return;
        }

        if (!GameController.Instance.UseCash(unlockPrice))
        {
            GameController.Instance.ToastController.StartToast(Texts.Get("Region_Short_Of_Cash"));
            return;
        }

        ref_list.Add(e_identity);
        Map.PlayUnlockAnimation(e_identity);
    }

    public void SwitchRegionByCurrentIdentity()
    {
        if (IsCurrent)
        {
            GameController.Instance.ToastController.StartToast(Texts.Format("Region_Already_Here", NameOf(e_identity)));
            return;
        }

        WorldManager.Instance.ChangeWorld((int)e_identity);
        if (Map.Active)
            Map.btn_close.Clicked.Invoke();
    }
}
