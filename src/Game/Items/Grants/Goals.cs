namespace ReruLumora.Game.Items.Grants;

/// <summary>Tells the collaborations and the objectives that something they count may have changed.</summary>
static class Goals
{
    const ObjectiveName AnyKind = (ObjectiveName)(-1);

    public static void ReviewAll()
    {
        CollaborationController.InstanceOrNull?.CheckCollaborationStateByType(AnyKind, -1, -1, -1);
        Report(AnyKind, -1);
    }

    public static void Report(ObjectiveName kind, double value) => ObjectiveController.Instance.CheckObjectiveStateByType(kind, value, -1, -1);
}
