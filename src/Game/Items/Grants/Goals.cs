namespace ReruLumora.Game.Items.Grants;

/// <summary>Tells the collaborations and the objectives that something they count may have changed.</summary>
static class Goals
{
    public static void ReviewAll() => ReportToAll(ObjectiveName.Not_Assign);

    /// <summary>A deed without a value, which the collaborations count as well.</summary>
    public static void ReportToAll(ObjectiveName kind)
    {
        CollaborationController.InstanceOrNull?.CheckCollaborationStateByType(kind, -1, -1, -1);
        Report(kind, -1);
    }

    public static void Report(ObjectiveName kind, double value) => ObjectiveController.Instance.CheckObjectiveStateByType(kind, value, -1, -1);
}
