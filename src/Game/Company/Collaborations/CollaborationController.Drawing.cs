/*
 * Chooses collaborations and writes them into the save, where each world has a record and a list
 * of missions. A draw picks an id, copies that id's mission rows into fresh models and gives the
 * record a partner and a start time. The times and the reward script come from the first mission,
 * through AdoptFirstMission, which needs the list to be in place. Worlds.None stands for the
 * current world in the methods that take a world.
 */
namespace ReruLumora.Game.Company.Collaborations;

// Which collaboration comes next, and with whom.
public sealed partial class CollaborationController
{
    /// <summary>
    /// The dialog loads one icon for each partner id from 1 to PartnerCount, so raising the count
    /// also calls for new art.
    /// </summary>
    public const int IntroductoryID = 1, PartnerCount = 6;

    // Read from the save, not from the writing room's controller: the first pass comes before the systems have loaded,
    // and a collaboration that ran out while the game was closed would be drawn from the one-star ones alone.
    /// <summary>The current world's highest genre level, at least 1.</summary>
    static int DevelopmentLevel =>
        (SavedGame.worldScriptDevelopLevelDic.GetValueOrDefault(WorldManager.Instance.worldIndex)?.Values.AsEnumerable() ?? []).Append(1).Max();

    public void InitCurrentCollaboratoinData()
    {
        foreach (var world in Enum.GetValues<Worlds>().Where(world => world != Worlds.None))
        {
            // A world is kept only if it has both its record and its missions; if either is
            // absent, both are made anew.
            if (SavedGame.currentCollaborationData.ContainsKey(world) && SavedGame.currentCollaborations.ContainsKey(world))
                continue;
            // The missions come first and the record second, because AdoptFirstMission reads the
            // one and writes the other.
            InitCurrentCollaborations(RandomPickCollaborationID(world), world);
            var record = SavedGame.currentCollaborationData[world] = new CurrentCollaborationData();
            AdoptFirstMission(world);
            // The first city's record gets no partner, start time or open state here.
            if (world != Worlds.FirstCity)
                BeginWithNewPartner(record);
        }
    }

    public int RandomPickCollaborationID(Worlds world)
    {
        world = WorldOr(world);
        // Until a first reward has been claimed, the first city gets the fixed introductory
        // collaboration instead of a draw.
        if (world == Worlds.FirstCity && SavedGame.totalCollaborationCompleteTimes <= 0)
            return IntroductoryID;
        var level = DevelopmentLevel;
        // At level 3, this world's rows of 3 stars or fewer take part. If none match, the
        // introductory id is the fallback.
        var candidates = DataManager.Instance.CollaborationSetupDataList.FindAll(row => row.world == (int)world && row.star <= level);
        return candidates.Count > 0 ? Dice.Pick(candidates).id : IntroductoryID;
    }

    public void InitCurrentCollaborations(int id, Worlds world)
    {
        world = WorldOr(world);
        SavedGame.currentCollaborations.GetValueOrDefault(world)?.Clear();
        // A new list object replaces the old one, and the dialog relies on this: it compares
        // references to notice new missions.
        SavedGame.currentCollaborations[world] =
            [.. DataManager.Instance.CollaborationsDataList.Where(row => row.id == id).Select(row => new CollaborationModel(row))];
    }

    public void SetCurrentCollaboratoinData(CollaborationModel mission, Worlds world)
    {
        // The indexer throws if the world has no record yet, so the record must be stored before
        // this is called.
        var record = SavedGame.currentCollaborationData[WorldOr(world)];
        record.id = mission.id;
        record.collaborationTime = mission.collaborationTime;
        record.limitTime = mission.limitTime;
        record.rewardScript = mission.rewardClassicScript;
    }

    /// <summary>
    /// Leaves the limit, the meeting time and the reward script of the old collaboration in the
    /// record. Callers must follow it with CheckNewCollaboration, which adopts them from the new
    /// first mission.
    /// </summary>
    public void SetNextCollaborationData()
    {
        QuenSay.E("SetNextCollaborationData !!!!!!!!!!!");
        Current.id = RandomPickCollaborationID(Worlds.None);
        BeginWithNewPartner(Current);
        InitCurrentCollaborations(Current.id, Worlds.None);
    }

    static void BeginWithNewPartner(CurrentCollaborationData record)
    {
        record.companyId = Dice.Range(1, PartnerCount + 1);
        record.startTime = GameController.Now.Ticks;
        record.state = CollaborationState.Open;
        record.rewardIsGet = false;
    }

    void AdoptFirstMission(Worlds world)
    {
        // An empty mission list matches nothing and leaves the record unchanged.
        if (SavedGame.currentCollaborations[WorldOr(world)] is [var first, ..])
            SetCurrentCollaboratoinData(first, world);
    }
}
