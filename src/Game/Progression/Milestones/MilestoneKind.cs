namespace ReruLumora.Game.Progression.Milestones;

/// <summary>Names for the values of a milestone's <c>missionid</c>.</summary>
public enum MilestoneKind
{
    TimesFilmed = 0,
    BoxOffice = 1,
    Grade = 2,
    Popstar = 3,
}
