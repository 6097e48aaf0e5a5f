/*
 * Names the shop's package products by the text ids they are sold under. The values are
 * compile-time constants, so an assembly that uses them keeps the old text until it is built
 * again.
 */
namespace ReruLumora.Game.Services.Packages;

/// <summary>The product ids of the package table.</summary>
public static class IAP_PACKAGE_ID
{
    public const string TEST_PACKAGE = "test.product";
    public const string X2_CASH_INCOME = "x2.cashincome";
    public const string STARTER_1 = "package.starter1";
    /// <summary>
    /// A sale variant is a product of its own: its id is the base id with ".sale" added, as
    /// "package.starter1" gives "package.starter1.sale".
    /// </summary>
    public const string STARTER_1_SALE = "package.starter1.sale";
    public const string GOLD_1 = "package.gold1";
    public const string GOLD_1_SALE = "package.gold1.sale";
    public const string RUBY_1 = "package.ruby1";
    public const string SAND_1 = "package.sand1";
    public const string SAKURA_1 = "package.sakura1";
    public const string LEGEND_CHEST = "package.legendchest";
    public const string EPIC_CHEST = "package.epicchest";
    public const string SMALL_SKILL_POINT = "package.smallskillpoint";
    public const string BIG_SKILL_POINT = "package.bigskillpoint";
    public const string BIG_SKILL_POINT_SALE = "package.bigskillpoint.sale";
    public const string HAPPY_SUNDAY = "package.happysunday";
}
