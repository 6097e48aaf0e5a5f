/*
 * Fills one cell of the picker's list, either with a popstar or with the way to the gacha. The
 * panel's FillCell calls Init or InitAsGachaPortal whenever a cell is bound, so both set the same
 * three visibility switches and leave nothing over from the other look. The panel sets
 * OnClickAssign right after Init, since the cell itself does not know which slot is being filled.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Production.Picker;

/// <summary>One cell of the picker: a popstar with its talent in the script's genres, or the way to the scouts.</summary>
public sealed partial class FilmAssignPopstarItem : BaseController
{
    public const float Height = 212;

    public Image popstarIcon = null!, popstarStar = null!, gender_label = null!, age_label = null!, gacha_banner = null!;
    public Label popstarLv = null!, popstarName = null!, txt_hire_fee = null!;
    public Button ButtonAssign = null!, btn_gacha_portal = null!;
    public List<FilmingAssignPopstarStats> typeObjList = [];
    public Node obj_blocker = null!, obj_gacha_portal_group = null!;

    public MiniPopstarData? miniData;
    public Action? OnClickAssign;

    Node portrait = null!, details = null!;

    /// <summary>
    /// Gives 0 while the cell holds no popstar, as after InitAsGachaPortal.
    /// </summary>
    public int GetBuyOrder() => miniData?.buyOrder ?? 0;

    public int GetPopstarId() => miniData?.popstarId ?? 0;

    public void Init(MiniPopstarData popstar, ManagerArea area, IEnumerable<MovieType> scriptGenres)
    {
        var template = popstar.Template;
        (miniData, PopstarArea) = (popstar, area);
        (details.Active, obj_gacha_portal_group.Active, obj_blocker.Active) = (true, false, !popstar.isEnable);
        // isEnable was worked out by the panel's LoadPopstars; a popstar that fails the role or
        // the filters stays visible, but blocked.
        ButtonAssign.Interactable = popstar.isEnable;
        OnLoadPopstarSkillActiveTime();
        StudioKit.ShowPortrait(portrait, popstar);
        popstarStar.Show(PopstarArt.Stars(template.RarityId));
        popstarLv.Text = $"LV.{popstar.popstarLv}";
        popstarName.Text = $"{Texts.Get(template.name)} # {popstar.buyOrder}";
        gender_label.Show(PopstarArt.GenderLabel(template.Gender));
        age_label.Show(PopstarArt.AgeLabel(template.Age));
        // False sorts before true and OrderBy is stable, so the main genre comes first and the
        // rest keep the script's order: A, B, C with main genre C becomes C, A, B.
        typeObjList.Present([.. scriptGenres.OrderBy(genre => genre != popstar.mainType)], (figure, genre) =>
            figure.SetData(popstar.ValueIn(genre), PopstarArt.GenreIcon(genre), genre == popstar.mainType));
        txt_hire_fee.Text = NumberFormatter.MinifyFormat(ScriptStorageController.Instance.CalculatePopstarFee(popstar));
    }

    public void InitAsGachaPortal(Action afterVisit)
    {
        miniData = null;
        (details.Active, obj_gacha_portal_group.Active, obj_blocker.Active) = (false, true, false);
        gacha_banner.Show($"Reru Lumora UI/Simulation/Common/{Texts.Get("Gacha_Banner_I2_Name")}");
        // The unlock is checked at each click, not when the cell is filled, so an unlock gained
        // meanwhile counts without a rebuild.
        btn_gacha_portal.Clicked.Set(() =>
        {
            if (UnlockStuffsController.Instance.CheckUnlocked(UnlockableElements.Lbtn_Gacha))
                GameController.DialogController.DialogGacha.OnShow(afterVisit);
            else
                GameController.ToastController.StartToast(Texts.Get("Warning_003"));
        });
    }
}
