/*
 * Indexes managers by id and by area, their effects by id, and popstars recast as managers so that
 * both can be handled as one type. IndexManagers fills it all, passing each manager row through
 * IndexManager. Popstars keep a map of their own, so their ids may overlap with those of managers.
 */
namespace ReruLumora.Game.Core.Repository;

// The look-ups of managers, and of popstars in a manager's shape.
public sealed partial class DataManager
{
    const int TestModeSpeedUp = 15;

    /// <summary>Copies of the rows, which their users may change.</summary>
    public readonly Dictionary<int, ManagerEntity.Param> ManagerParams = [];

    /// <summary>Only the managers that have an effect.</summary>
    public readonly Dictionary<int, List<ManagerEntity.Param>> ManagerByAreaParams = [];

    public readonly Dictionary<int, ManagerEntity.Param> PopstarParams = [];
    public readonly Dictionary<int, ManagerEffectEntity.Param> ManagerEffectParams = [];

    public ManagerEffectEntity ManagerEffectEntity => field ??= new(IdleManagerEffect.dataList);

    static ManagerEntity.Param AsManager(PopstarData popstar) => new()
    {
        ManagerID = popstar.popstarid,
        Name = popstar.name,
        RarityID = popstar.rarityid,
        EffectID = popstar.effectid,
        Area = (int)ManagerArea.Studio,
        DelayPerClickInSeconds = 1,
        ValueX = popstar.valuex,
        ActiveTime = popstar.activetime,
        Cooldown = popstar.cooldown,
    };

    void IndexManagers()
    {
        ManagerEntity.Params.ForEach(IndexManager);
        ManagerEffectEntity.Params.ForEach(row => ManagerEffectParams.Add(row.EffectID, row));
        foreach (var row in Tables.Load<PopstarData>("Data/Popstar"))
        {
            // Reading ends at the first popstar id met twice; the rows after it are not indexed.
            if (!PopstarParams.TryAdd(row.popstarid, AsManager(row)))
                break;
        }
    }

    void IndexManager(ManagerEntity.Param row)
    {
        var copy = row.Clone();
        ManagerParams.Add(row.ManagerID, copy);
        if (CONST.FAST_MANAGER_SKILL_TEST_MODE)
        {
            // Changes the copy already in ManagerParams, not the table's row: a cooldown of 300
            // becomes 20.
            copy.ActiveTime /= TestModeSpeedUp;
            copy.Cooldown /= TestModeSpeedUp;
        }

        // Fetched before the test, so an area whose managers have no effect still gets an empty
        // list.
        var inArea = ManagerByAreaParams.GetOrAdd(row.Area);
        if (row.ValueX > 0)
            inArea.Add(row);
    }
}
