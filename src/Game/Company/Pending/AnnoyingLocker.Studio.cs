/*
 * Supplies the locker's node, a bare sheet without children.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class AnnoyingLocker : Component
{
    [Template]
    static Node Template(AnnoyingLocker locker) => Ui.Sheet("Locker");
}
