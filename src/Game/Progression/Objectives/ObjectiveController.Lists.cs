namespace ReruLumora.Game.Progression.Objectives;

// The saved lists, and the window of open objectives that moves along each.
public sealed partial class ObjectiveController
{
    /// <summary>Opens the objectives inside each list's window, and sorts the lists by state and then by sequence.</summary>
    public void InitActiveObjectiveList()
    {
        foreach (var setup in Data.missionSetup.dataList)
        {
            var (world, name) = ((Worlds)setup.world, (MissionEventName)setup.missioneventid);
            if (Data.AllWorldObjectives.GetValueOrDefault(world)?.GetValueOrDefault(name) is not { } list)
                continue;

            var first = GetCurrentWorldSequence(world, MissionEventName.New_Player_Mission);
            foreach (var record in list)
            {
                record.eventName = name;
                if (record.state == MissionState.Locked && record.sequence >= first && record.sequence < first + setup.showmissionamount)
                    record.state = MissionState.NotClear;
            }

            list.Sort(static (one, other) => (one.state, one.sequence).CompareTo((other.state, other.sequence)));
        }
    }

    /// <summary>The first world's goal whose meeting opens the goal <paramref name="sequence"/>, by the width of its window.</summary>
    public static int GoalThatOpens(int sequence) =>
        sequence - Data.missionSetup.dataList.First(setup => (setup.world, setup.missioneventid) is (1, (int)MissionEventName.New_Player_Mission)).showmissionamount;

    public void InitAllWorldObjectiveCurrnetSequence()
    {
        foreach (var setup in Data.missionSetup.dataList)
            SequencesOf((Worlds)setup.world).TryAdd((MissionEventName)setup.missioneventid, 1);
    }

    public void AddToAllObjectiveEvents(Worlds world, MissionEventName eventName, List<ObjectiveModel> objectiveModelList) =>
        Data.AllWorldObjectives.GetOrAdd(world)[eventName] = objectiveModelList;

    public void AddEventCurrentSequence(Worlds world, MissionEventName eventName, int addValue) =>
        SequencesOf(world)[eventName] = GetCurrentWorldSequence(world, eventName) + addValue;

    /// <summary>Where a list's window starts: one more than the objectives completed.</summary>
    public int GetCurrentWorldSequence(Worlds world, MissionEventName eventName) => SequencesOf(world).GetValueOrDefault(eventName, 1);

    public void SetupObjectiveDialogList(Worlds world) => Board.InitObjectList(ObjectivesOf(world));

    static Dictionary<MissionEventName, int> SequencesOf(Worlds world) =>
        Data.AllWorldObjectiveCurrentSequence.GetOrAdd(HouseController.Instance.GetTargetWorld(world));

    static List<ObjectiveModel> ObjectivesOf(Worlds world) => Data.AllWorldObjectives.GetOrAdd(world).GetOrAdd(MissionEventName.New_Player_Mission);

    /// <summary>Saved records are never matched to the table again; a longer table, or a salvaged save that lost a record, only
    /// adds to them.</summary>
    // By sequence, not by the list's length: a salvaged save that lost a record would otherwise never get it back, and
    // would get a second copy of the last one instead.
    void AppendNewObjectives()
    {
        foreach (var world in Enum.GetValues<Worlds>().Where(world => world != Worlds.None))
        {
            var list = ObjectivesOf(world);
            var saved = list.Select(record => record.sequence).ToHashSet();
            foreach (var row in Data.newPlayerObjective.dataList.Where(row => row.world == (int)world && !saved.Contains(row.sequence)))
            {
                if (row.missonid == (int)ObjectiveName.Not_Assign)
                    OrrinSay.E($"The objective at position {list.Count} of {world} has no kind.");
                list.Add(new ObjectiveModel(row));
            }

            AddToAllObjectiveEvents(world, MissionEventName.New_Player_Mission, list);
        }
    }
}
