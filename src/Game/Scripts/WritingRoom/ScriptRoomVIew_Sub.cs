/*
 * Shows a menu button for the room set in companyName and passes its clicks on to CompanyManager.
 */
namespace ReruLumora.Game.Scripts.WritingRoom;

/// <summary>A button that opens, unlocks and upgrades one company room.</summary>
public sealed class ScriptRoomVIew_Sub : Component
{
    public Button callUI = null!;
    public SimulationEnum.CompanyName companyName = SimulationEnum.CompanyName.Script_Category_Room;

    /// <summary>
    /// One click asks for all three in this order, the unlock as a paid one, with no check between
    /// the calls.
    /// </summary>
    void OnClick()
    {
        CompanyManager.Instance.CallUIByCompanyID(companyName);
        CompanyManager.Instance.UnlockCompanyByID(companyName, isFree: false);
        CompanyManager.Instance.UpgradeCompanySkillByID(companyName);
    }

    [Template]
    static Node Template(ScriptRoomVIew_Sub room) => room.callUI = Kit.MenuButton("Script", "Script_Tab_Scripts", Tone.Teal).OnClick(room.OnClick);
}
