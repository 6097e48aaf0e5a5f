namespace ReruLumora.Game.Progression.Objectives;

/// <summary>Tells the collaborations and the objectives that something they count may have changed.</summary>
static class Goals
{
    public static void ReviewAll() => ReportToAll(ObjectiveName.Not_Assign);

    public static void ReviewObjectives() => Report(ObjectiveName.Not_Assign, -1);

    /// <summary>A deed that the collaborations count as well.</summary>
    public static void ReportToAll(ObjectiveName kind, double first = -1, double second = -1)
    {
        CollaborationController.InstanceOrNull?.CheckCollaborationStateByType(kind, first, second, -1);
        ObjectiveController.Instance.CheckObjectiveStateByType(kind, first, second, -1);
    }

    /// <summary>The same, where the objectives hear of it before the collaborations.</summary>
    public static void ReportToAllObjectivesFirst(ObjectiveName kind = ObjectiveName.Not_Assign)
    {
        ObjectiveController.Instance.CheckObjectiveStateByType(kind, -1, -1, -1);
        CollaborationController.InstanceOrNull?.CheckCollaborationStateByType(kind, -1, -1, -1);
    }

    public static void Report(ObjectiveName kind, double value) => ObjectiveController.Instance.CheckObjectiveStateByType(kind, value, -1, -1);
}
