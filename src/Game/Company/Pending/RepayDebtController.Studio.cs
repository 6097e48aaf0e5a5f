/*
 * Gives -1 as the repay cost, whatever world is passed.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class RepayDebtController
{
    public double GetRepayCost(int world) => -1;
}
