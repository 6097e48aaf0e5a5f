/*
 * Creates the menu buttons in field initialisers, so they exist as soon as the controller is
 * constructed. They are all made with the same arguments, so a button can be told from the others
 * only by the field that holds it.
 */
namespace ReruLumora.Game.Studio.Pending;

public partial class SimulationStaticUIController : StartUpSystem
{
    public Button btnChestShop = Kit.MenuButton("Clapper", null, Tone.Night);

    public Button btnGacha = Kit.MenuButton("Clapper", null, Tone.Night);

    public Button buttonDailyReward = Kit.MenuButton("Clapper", null, Tone.Night);

    public Button btn_mission = Kit.MenuButton("Clapper", null, Tone.Night);

    public Button btnPopIAP = Kit.MenuButton("Clapper", null, Tone.Night);

    public Button btnChangeWorld = Kit.MenuButton("Clapper", null, Tone.Night);

    public Button buttonMessenger = Kit.MenuButton("Clapper", null, Tone.Night);

    public Button btn_repay = Kit.MenuButton("Clapper", null, Tone.Night);

    public Button btnCollaboration = Kit.MenuButton("Clapper", null, Tone.Night);

    public Button btnIdleMine = Kit.MenuButton("Clapper", null, Tone.Night);
}
