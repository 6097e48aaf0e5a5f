namespace ReruLumora.Game.Skills.Effects;

/// <summary>The factors that apply to one cinema house.</summary>
public sealed class CinemaFactors
{
    public float f_cinema_capacity = 1;
    public float f_cinema_sitting_time = 1;
    public float f_cinema_income_boost = 1;
    public bool b_cinema_grand_upgrade;
}
