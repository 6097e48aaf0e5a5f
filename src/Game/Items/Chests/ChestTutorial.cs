namespace ReruLumora.Game.Items.Chests;

/// <summary>Reports the steps of a chest's opening to the analytics while the item tutorial runs.</summary>
static class ChestTutorial
{
    public static void Report(int substep)
    {
        if (!DataManager.Instance.SavegameData.isFinishedItemTutor && TutorialSystem.Instance.currentTutorName == TutorialSystem.TutorialName.Item)
            LogSystem.LogDeltaDNATutor("Box", substep);
    }
}
