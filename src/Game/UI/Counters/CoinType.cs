/*
 * Tells counters what they count; CoinController compares its value with SimCoin to decide whether
 * the world's coin tag goes before the number, and an unset field means Cash.
 */
namespace ReruLumora.Game.UI.Counters;

/// <summary>What an amount is counted in.</summary>
public enum CoinType
{
    Cash = 0,
    SandCash = 1,
    SakuraCash = 2,
    SuperCash = 3,
    Bolt = 4,
    Clock = 5,
    Multi = 6,
    Infinity = 7,
    SkillPointGrass = 8,
    SkillPointSand = 9,
    SkillPointSakura = 10,
    ChestNormal = 11,
    ChestRare = 12,
    ChestEpic = 13,
    ChestLegendary = 14,
    Money = 15,
    SkillPointScience = 16,
    SkillPointHorror = 17,
    SkillPointMusical = 18,
    SimCoin = 19,
}
