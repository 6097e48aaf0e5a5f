/*
 * Collects the cards' income bonuses by genre and gives them back as factors. EffectRules adds
 * them through AddValue, and GetValue joins the genre's own factor with the common one. The common
 * one starts at 0 and the genres at 1, so their sum is neutral until a bonus arrives.
 */
namespace ReruLumora.Game.Skills.Effects;

/// <summary>Income factors for the six genres that can be written.</summary>
public sealed class MovieIncomeIncrease
{
    public float f_all; // added to the factor of each genre
    public float f_action = 1;
    public float f_romance = 1;
    public float f_comedy = 1;
    public float f_science = 1;
    public float f_horror = 1;
    public float f_musical = 1;

    /// <summary>
    /// Takes a percentage: 20 adds 0.2. A genre without a field here is passed over without a log.
    /// </summary>
    public void AddValue(SimulationEnum.MovieType type, float percent)
    {
        float share = percent / 100;
        switch (type)
        {
            case SimulationEnum.MovieType.All: f_all += share; break;
            case SimulationEnum.MovieType.Action: f_action += share; break;
            case SimulationEnum.MovieType.Romance: f_romance += share; break;
            case SimulationEnum.MovieType.Comedy: f_comedy += share; break;
            case SimulationEnum.MovieType.Science: f_science += share; break;
            case SimulationEnum.MovieType.Horror: f_horror += share; break;
            case SimulationEnum.MovieType.Musical: f_musical += share; break;
        }
    }

    /// <summary>
    /// With 10 on All and 20 on Action, Action gives 1.2 + 0.1 = 1.3, a sum and not a product.
    /// Types without a line here, All among them, give 1 whatever f_all holds.
    /// </summary>
    public float GetValue(SimulationEnum.MovieType type) => type switch
    {
        SimulationEnum.MovieType.Action => f_action + f_all,
        SimulationEnum.MovieType.Romance => f_romance + f_all,
        SimulationEnum.MovieType.Comedy => f_comedy + f_all,
        SimulationEnum.MovieType.Science => f_science + f_all,
        SimulationEnum.MovieType.Horror => f_horror + f_all,
        SimulationEnum.MovieType.Musical => f_musical + f_all,
        _ => 1,
    };
}
