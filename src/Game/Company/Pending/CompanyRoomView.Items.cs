/*
 * Holds the room's tipPoint node, which is null until assigned despite its non-nullable type.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class CompanyRoomView : BaseController
{
    public Node tipPoint = null!;
}
