namespace ReruLumora.Game.Studio.HumanResources;

/// <summary>The names in the texts of the gender and age filter.</summary>
public enum OthersFilter
{
    All = 0,
    Male = 1,
    Female = 2,
    Teenager = 3,
    Adult = 4,
    Elderly = 5,
}
