namespace ReruLumora.Game.Production.Casting;

/// <summary>The popstar picker's filters by gender and age.</summary>
public enum OthersFilter
{
    All = 0,
    Male = 1,
    Female = 2,
    Teenager = 3,
    Adult = 4,
    Elderly = 5,
}
