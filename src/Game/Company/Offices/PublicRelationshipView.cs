/*
 * Shows the public-relations panel, a staged room with two figures above a notice. The template
 * takes btn_close from the dialog frame, and Open relies on it to wire closing before it raises a
 * toast.
 */
namespace ReruLumora.Game.Company.Offices;

/// <summary>The public-relations office, to which no room of the building leads.</summary>
public sealed class PublicRelationshipView : BasePanel
{
    public const string PanelName = "PublicRelationship_Dialog";

    public Button btn_close = null!;

    protected override bool HidesWhenClosed => true;

    public override void Open()
    {
        btn_close.Clicked.Set(PopUpUIManager.Instance.CloseCurrentUI);
        GameController.ToastController.StartToast(Texts.Get("PublicRelations_Toast"));
        base.Open();
    }

    /// <summary>
    /// At a width of 892 the 450-wide room is scaled to a height of about 674, so the 600-high
    /// window hides its top 74.
    /// </summary>
    [Template]
    static Node Template(PublicRelationshipView view) =>
        Kit.Dialog("PublicRelations_Title",
                OfficeSet.Of(SimulationEnum.CompanyName.Human_Resource_Room, 892, 600,
                    Ui.Figure("photographer", "Work", 165).At(-120, OfficeSet.SeatY),
                    Ui.Figure("reporter", "Talk", 165).At(80, OfficeSet.FloorY)),
                Kit.Section(Kit.Paragraph("PublicRelations_Notice")))
            .Also(frame => view.btn_close = frame.Close);
}
