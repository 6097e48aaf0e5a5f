/*
 * Numbers the features that UnlockStuffsController records. Saves hold these values, so a number
 * must keep its meaning, and a new feature needs an unused number and a case in Apply. Numeric
 * order is also the replay order when everything is unlocked.
 */
namespace ReruLumora.Game.Company.Unlocks;

/// <summary>The features that open up in the course of play; saved by number.</summary>
public enum UnlockableElements
{
    Lbtn_Daily_login = 0,
    Lbtn_Gacha = 1,
    Lbtn_IAP_Group = 2,
    Lbtn_Switch_Region = 3,
    Lbtn_Secretary = 4,
    Lbtn_Collaboration = 5,
    Lbtn_Mission = 6,
    Lbtn_Debt = 7,
    Film_View_Btn_Withdraw = 8,
    Film_View_Director = 9,
    Lobby_View_Btn_Boost = 10,
    Lobby_View_Btn_Managers = 11,
    Company_CEO = 12,
    Company_CompanySkill = 13,
    Company_WorkShop = 14,
    Company_Script_Category = 15,
    Company_Museum = 16,
    Company_Studio = 17,
    Company_Collaboration = 18,
    Company_HR = 19,
    Trend = 20,
    ObjectiveLayout = 21,
    Bye_Debt_Icon = 22,
    Lbtn_Change_World = 23,
    Cinema_Buttons = 24,
}
