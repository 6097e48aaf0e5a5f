namespace ReruLumora.Workbench.Shots;

/// <summary>What the player is told when the stored game is in trouble.</summary>
static class SavingShots
{
    [Shot]
    static void Recovered(TestGame game) => Tell(game, SaveNotice.Salvaged);

    [Shot]
    static void FailingDisk(TestGame game) => Tell(game, SaveNotice.WriteFailed);

    [Shot]
    static void OvertakenFolder(TestGame game) => Tell(game, SaveNotice.Overtaken);

    static void Tell(TestGame game, SaveNotice notice)
    {
        game.EnterMainScene();
        DataManager.Instance.Notices.Enqueue(notice);
        game.Wait(1);
    }
}
