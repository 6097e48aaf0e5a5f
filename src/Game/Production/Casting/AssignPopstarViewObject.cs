/*
 * The role is one button whose click action changes with its state. SetObject stores what the role
 * asks and leaves it empty; SetPopstar lays a portrait card over the frame and makes a click run
 * the release action it was given. FilmingPanelView owns the views and switches them between the
 * two states as the cast changes.
 */
namespace ReruLumora.Game.Production.Casting;

/// <summary>One role on the casting panel. Empty, it opens the picker; filled, it lets its popstar go.</summary>
public sealed class AssignPopstarViewObject : Component
{
    /// <summary>
    /// The widest a role gets; FilmingPanelView narrows the roles when the cast is too large for
    /// the row.
    /// </summary>
    public const float Width = 240;

    const string Frames = "Reru Lumora UI/Simulation/Step2/btn_add_";

    static readonly Color LeadTitle = Color.Bytes(240, 95, 0), OptionalTitle = Color.Bytes(111, 111, 111);

    public Button btn_react = null!;
    public Image frameImage = null!, popstarIcon = null!;
    public Label titleText = null!;
    public List<Image> sReq_ImageList = [];

    /// <summary>What the role asks: 1 male, 2 female, 3 teenager, 4 adult, 5 elderly.</summary>
    public List<int> sReq_List = [];

    /// <summary>A lead role.</summary>
    public bool isMain;

    PortraitCard card = null!;
    int currentSlot;

    /// <summary>
    /// The slot is the role's index in the panel's list, and goes back to the panel with the codes
    /// when the picker opens.
    /// </summary>
    public void SetObject(List<int> codes, int slot, bool isLead)
    {
        (sReq_List, currentSlot, isMain) = (codes, slot, isLead);
        titleText.Tinted(isLead ? LeadTitle : OptionalTitle).Key = isLead ? "Casting_Lead" : "Casting_Optional";
        frameImage.Show(Frames + (isLead ? "must_01" : "optional_01"));
        StudioKit.ShowBadges(sReq_ImageList, codes);
        // Views are reused between scripts, so this clears a popstar left from the one before.
        SetEmpty();
    }

    /// <summary>
    /// Also restores the picker as the click action, which SetPopstar had replaced with the
    /// release.
    /// </summary>
    public void SetEmpty()
    {
        card.Active = popstarIcon.Active = false;
        btn_react.Clicked.Set(Click);
    }

    public void SetPopstar(MiniPopstarData popstar, Action release)
    {
        card.Active = popstarIcon.Active = true;
        popstarIcon.Picture = popstar.Portrait;
        card.Rarity = PopstarArt.CardRarity(popstar.Template.RarityId);
        card.Name.Key = popstar.Template.name;
        card.Level.Show($"LV.{popstar.popstarLv}");
        btn_react.Clicked.Set(release);
    }

    public void Click() => ScriptStorageController.Instance.filmPanelView.onClickAssignPopstar(sReq_List, currentSlot);

    /// <summary>
    /// Wraps the name in a box 74 high at font size 28, instead of keeping it on one line.
    /// </summary>
    static void MakeRoomForLongNames(PortraitCard card)
    {
        (card.Name.FontSize, card.Name.Wrap) = (28, true);
        card.Name.Height(74).At(Anchor.Bottom, y: 4);
    }

    /// <summary>
    /// The person and the plus are not switched off for a filled role; the card, stretched over the
    /// frame, covers them. The card's own portrait doubles as popstarIcon.
    /// </summary>
    [Template]
    static Node Template(AssignPopstarViewObject role) =>
        role.btn_react = Ui.Group(
            (role.frameImage = Ui.Image().Stretch(new Insets(0, 0, 0, 42))).With(
                Kit.Icon("Person", 150).At(0, 14).Also(ghost => ghost.Alpha = 0.25f),
                Ui.Image("Kit/ButtonGreen", 92, 92).At(0, -44).With(Kit.Icon("Plus", 52).At(0, 4)).Pulsing(),
                Ui.Column([.. role.sReq_ImageList = StudioKit.Badges(60)]).Gap(0).Width(60).At(Anchor.TopRight, -10, -10),
                role.card = Kit.Card().Stretch().Also(card => role.popstarIcon = card.Portrait).Also(MakeRoomForLongNames).Hidden()),
            role.titleText = Kit.Heading(size: 30).OneLine().FillWidth().Height(40).At(Anchor.Bottom)).Sized(Width, 300).AsButton();
}
