/*
 * Gives the partial popstar assignment dialog its public ManagerArea field.
 */
namespace ReruLumora.Game.Production.Pending;

public partial class FilmingAssignPopstarPanel : BaseDialog
{
    public ManagerArea ManagerArea;
}
