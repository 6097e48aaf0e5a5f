using static ReruLumora.Game.Company.Unlocks.UnlockableElements;

namespace ReruLumora.Workbench.Driving;

/// <summary>What a save holds once the tutorial is over: the starting point of most tests and shots.</summary>
public static class FinishedTutorial
{
    static readonly UnlockableElements[] Unlocks =
    [
        ObjectiveLayout, Cinema_Buttons, Lbtn_Switch_Region, Lbtn_Mission, Company_Studio, Lbtn_IAP_Group, Lbtn_Gacha,
        Company_HR, Company_CompanySkill, Lbtn_Daily_login, Company_Script_Category, Lbtn_Collaboration,
    ];

    public static void Apply(SavegameData save)
    {
        save.openingPlayed = save.isCompleteTutor = true;
        foreach (var line in typeof(SavegameData).GetFields().Where(field => field.Name.StartsWith("isFinished", StringComparison.Ordinal)))
            line.SetValue(save, true);
        save.list_unlockedElements = [.. save.list_unlockedElements.Union(Unlocks)];
    }
}
