namespace ReruLumora.Game.Items.Grants;

/// <summary>The red points that tell of something new; setting one saves the flag and shows or hides the point.</summary>
public static class ItemMarks
{
    static SavegameData Save => DataManager.Instance.SavegameData;

    public static bool NewCard
    {
        get => Save.isGetNewCollectible;
        set
        {
            Save.isGetNewCollectible = value;
            CompanyManager.InstanceOrNull?.GetViewRefByCompanyName(SimulationEnum.CompanyName.Card_Management_Room)?.tipPoint.Active = value;
        }
    }

    public static bool NewBooster
    {
        get => Save.b_lobby_boost_red;
        set
        {
            Save.b_lobby_boost_red = value;
            LobbySystem.InstanceOrNull?.ui_view?.obj_boost_point.Active = value;
        }
    }
}
