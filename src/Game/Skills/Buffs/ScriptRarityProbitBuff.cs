/*
 * Holds one factor for each star rating from 1 to 6, starting at a neutral 1; CompanySkillEffect
 * adds to them and reads them by rating.
 */
namespace ReruLumora.Game.Skills.Buffs;

/// <summary>Factors on the odds of each star rating of a script.</summary>
public sealed class ScriptRarityProbitBuff
{
    public float oneStar = 1;
    public float twoStar = 1;
    public float threeStar = 1;
    public float fourStar = 1;
    public float fiveStar = 1;
    public float sixStar = 1;

    public float GetBuffValue(int rarity) => rarity switch
    {
        1 => oneStar,
        2 => twoStar,
        3 => threeStar,
        4 => fourStar,
        5 => fiveStar,
        6 => sixStar,
        _ => NotHandled(rarity),
    };

    /// <summary>
    /// Shares are summed: two of 0.1 on rating 3 bring threeStar to 1.2 and leave the other ratings
    /// alone.
    /// </summary>
    public void Add(int rarity, float share)
    {
        switch (rarity)
        {
            case 1: oneStar += share; break;
            case 2: twoStar += share; break;
            case 3: threeStar += share; break;
            case 4: fourStar += share; break;
            case 5: fiveStar += share; break;
            case 6: sixStar += share; break;
            default: NotHandled(rarity); break;
        }
    }

    public override string ToString() =>
        string.Join(", ", oneStar, twoStar, threeStar, fourStar, fiveStar, sixStar);

    /// <summary>
    /// Serves both methods: a read outside 1 to 6 gets the neutral 1, while Add ignores the result
    /// and changes nothing.
    /// </summary>
    static float NotHandled(int rarity)
    {
        OrrinSay.E($"The rarity : {rarity} not handled at ScriptRarityProbitBuff.GetBuffValue()");
        return 1;
    }
}
