/*
 * Keeps the map in step with the owned regions. OnShow wires the buttons and calls SetUI, which
 * refreshes each region, finds the furthest owned one, and from it places the cloud and colours
 * the dotted lines. A purchase arrives through PlayUnlockAnimation, and the map is redrawn when
 * the player confirms.
 */
namespace ReruLumora.Game.Core.WorldMap;

/// <summary>The map on which the player buys the next region and travels between those they own.</summary>
public sealed partial class UnlockWorldRegionDialog : BaseDialog
{
    const float CloudSeconds = 0.75f;
    const float CloudOutOfSight = 3500;

    public readonly List<WorldRegionViewObject> list_vo = [];
    public readonly List<Image> list_dot_line = [];
    public Button btn_close = null!;
    public Node rect_cloud = null!;
    public Node obj_anim = null!;
    public Button btn_confirm = null!;
    public Image img_newly_unlocked_region = null!;
    public Label txt_newly_unlocked_name = null!;
    public Color color_grey_dot_line = new(0.15f, 0.15f, 0.15f);
    public Color color_dot_line = Color.White;
    public bool isOpen;

    public override void OnShow()
    {
        base.OnShow();
        obj_anim.Active = false;
        btn_confirm.Clicked.Set(() =>
        {
            SetUI();
            obj_anim.Active = false;
        });
        btn_close.Clicked.Set(OnHide);
        SetUI();
        isOpen = true;
    }

    public override void OnHide()
    {
        base.OnHide();
        isOpen = false;
    }

    public void SetUI()
    {
        var furthest = 0;
        foreach (var region in list_vo)
        {
            if (region.SetData())
                furthest = Math.Max(furthest, (int)region.e_identity);
        }

        // The next region is for sale, so the cloud begins at the one after it.
        LiftCloudTo(list_vo.Find(region => (int)region.e_identity == furthest + 2));
        for (var i = 0; i < list_dot_line.Count; i++)
            list_dot_line[i].Color = i < furthest ? color_dot_line : color_grey_dot_line;
    }

    public void PlayUnlockAnimation(Regions region)
    {
        img_newly_unlocked_region.Show(DATA_IMAGE.World_Region_Icons[(int)region]);
        txt_newly_unlocked_name.Text = Texts.Format("Region_Unlocked", WorldRegionViewObject.NameOf(region));
        obj_anim.Active = true;
    }

    void LiftCloudTo(WorldRegionViewObject? region)
    {
        var bobbing = rect_cloud.Get<IdleMotion>();
        // The idle motion is held off until the tween ends, as both move the cloud.
        bobbing?.Enabled = false;
        rect_cloud.KillTweens();
        rect_cloud.AnchoredPosition = Vector2.Zero;
        // With only region 1 owned, region 3 sits at 510 with a picture 400 high, so the cloud
        // rises to 510 + 200 = 710. With region 2 owned there is no region 4, and the cloud goes
        // out of sight.
        var height = region is null ? CloudOutOfSight : region.Node.AnchoredPosition.Y + region.img_region.Node.Size.Y / 2;
        rect_cloud.MoveYTo(height, CloudSeconds).OnComplete(() => bobbing?.Enabled = true);
    }
}
