/*
 * Shows one genre's development step and sells it. CopyFor makes a tile for each step and SetData
 * fills it, choosing between three looks: locked, for sale and fully developed. A tap goes through
 * Develop to ScriptDevelopController, which takes the payment and works out the next step; the
 * tile then fetches that step with RefreshLocal. Cash can change at any time, so OnUpdate checks
 * the price against it again and again.
 */
namespace ReruLumora.Game.Scripts.Development;

/// <summary>The tile of one genre: the stars it has reached and the price of the next.</summary>
public sealed class ScriptDevelopItem : BaseController
{
    const string Ground = "Scripts/Genre_";

    public Image movieTypeBg = null!, starImage = null!, coinImage = null!, upArrow = null!;
    public Node maxLabel = null!, costGroup = null!, costCover = null!;
    public Label costText = null!, unlockText = null!, movieTypeText = null!;
    public Button developBtn = null!;
    public SimulationEnum.MovieType currentType;
    public ScriptDevelopModel? data;

    /// <summary>A grid with room for these tiles.</summary>
    public static GridLayout Grid(params Node[] children) => Ui.Grid(3, 306, 470, children).Gap(24);

    /// <summary>Adds a copy of this tile for each step.</summary>
    public List<Node> CopyFor(List<ScriptDevelopModel> steps, Node grid) =>
        steps.ConvertAll<Node>(step => this.Copy(grid).Also(tile => tile.SetData(step)));

    public void SetData(ScriptDevelopModel model)
    {
        (data, currentType) = (model, model.scriptType);
        var isOpen = model.isActive != 0;
        // Genre numbers start at 1 and the colour list at 0, so genre 1 takes entry 0.
        movieTypeText.Text = string.Format(DATA_RESOURCES.Color_[(int)currentType - 1], Texts.Get($"Title_{currentType}"));
        movieTypeBg.Show(Ground + (isOpen ? $"{(int)currentType:00}" : "lock"));
        maxLabel.Active = isOpen && model.isMax;
        // A locked genre keeps the cost group, because the text that says it is locked sits on the
        // same button.
        costGroup.Active = !maxLabel.Active;
        costText.Active = starImage.Active = coinImage.Active = developBtn.Interactable = isOpen;
        unlockText.Active = !isOpen;
        costText.Text = NumberFormatter.MinifyFormat(model.unlockcost);
        // A step to level 3 that is still on offer means level 2 is reached, which takes entry 1;
        // a step to level 1 leaves the stars empty.
        starImage.Picture = model.LevelReached > 0 ? LoadSprite(DATA_IMAGE.LeftStar[model.LevelReached - 1]) : null;

        // SetData runs again after a purchase, and a handler left from the previous step would
        // sell that step once more.
        developBtn.Clicked.Clear();
        if (isOpen && !model.isMax)
            developBtn.Clicked.Add(() => Develop(model));
        ShowPurse();
    }

    public void RefreshLocal()
    {
        if (ScriptDevelopController.Instance.canUnlockedScriptDevelopList.Find(step => step.scriptType == currentType) is { } next)
            SetData(next);
    }

    protected override void OnUpdate() => ShowPurse();

    /// <summary>
    /// False while data is null, which is what allows ShowPurse to read the cost after this check.
    /// </summary>
    bool IsForSale => data is { isMax: false, isActive: not 0 };

    // The arrow points out a level the purse can buy; the button greys over while it cannot, like every other price.
    void ShowPurse()
    {
        upArrow.Active = IsForSale && data!.unlockcost <= DataManager.Instance.Cash;
        costCover.Active = IsForSale && !Prices.CanPay(data!.unlockcost);
    }

    void Develop(ScriptDevelopModel step)
    {
        // A refused purchase, for want of cash or of levels for the current world, leaves the tile
        // as it was.
        if (!ScriptDevelopController.Instance.OnClickDevelopScript(step))
            return;

        // The controller has already rebuilt its list of steps by now. Refreshing comes first so
        // that the flourish plays on the new star picture.
        RefreshLocal();
        starImage.Node.Flourish = new Vector2(1.4f);
        starImage.FlourishTo(1, 0.4f).Ease(Ease.OutBack);
    }

    [Template]
    static Node Template(ScriptDevelopItem tile) =>
        (tile.movieTypeBg = Ui.Image(null, 306, 470)).With(
            tile.movieTypeText = Kit.Number(46).Outlined(Palette.Ink, 2).Sized(280, 56).At(0, -16),
            Ui.Image("Scripts/EmptyStars").At(0, -76),
            tile.starImage = Ui.Image(null, 258, 60).At(0, -76),
            tile.costGroup = tile.developBtn = Kit.PriceButton().Width(262).At(Anchor.Bottom, y: 22).Also(button =>
            {
                (tile.costText, tile.unlockText) = (button.Price, button.Label);
                tile.coinImage = button.Icon;
                tile.costCover = Kit.CoverOver(button);
                tile.unlockText.Stretch().Key = "Script_Develop_Locked";
            }),
            tile.maxLabel = Kit.Plate(Palette.Gold, Kit.Icon("Crown", 48), Kit.Heading("MAX_LEVEL_SHORT", 38)).At(Anchor.Bottom, y: 30).Hidden(),
            tile.upArrow = Kit.Icon("UpGreen", 72).At(Anchor.TopRight, -12, -16).Bobbing(6));
}
