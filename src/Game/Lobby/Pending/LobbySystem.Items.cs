/*
 * Gives each box office of the current world that has no saved record a new one, with its upgrades
 * at level 0, before the base load runs.
 */
namespace ReruLumora.Game.Lobby.Pending;

public partial class LobbySystem
{
    public LobbyUIView? ui_view;

    public void UseBoosterOnLobby(ItemsEntity.Param item) { }

    public override void LoadData()
    {
        var data = DataManager.Instance;
        var records = data.SavegameData.boxOfficeSkillRecord;
        // The filter runs lazily, so a repeated row finds the record just added and is skipped.
        foreach (var office in data.BOSetup.dataList.Where(row => row.world == currentWorld && !records.Exists(record => record.boxOfficeID == row.boxofficeid)))
        {
            var upgrades = data.BOUpgrade.dataList.Where(row => row.boxofficeid == office.boxofficeid && row.level == 0);
            records.Add(new(currentWorld, office.boxofficeid) { dict_owned_skill = upgrades.ToDictionary(row => row.upgradeid, _ => 0) });
        }

        base.LoadData();
    }
}
