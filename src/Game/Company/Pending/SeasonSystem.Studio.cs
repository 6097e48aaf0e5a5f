/*
 * Holds the month's length, 1800 at first, and the time past, which starts at 0.
 */
namespace ReruLumora.Game.Company.Pending;

public partial class SeasonSystem
{
    public float timePerMonth = 1800;

    public float currentMonthTimePast;
}
