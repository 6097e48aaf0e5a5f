namespace ReruLumora.Workbench.Driving;

// What must hold of the stored game, whatever was done to the running one.
public sealed partial class TestGame
{
    /// <summary>Fails if the next launch would not load the stored save as it is: unreadable, lacking what every save holds,
    /// or with an amount that no play can reach.</summary>
    public void AuditSave()
    {
        Engine.MakeCurrent();
        if (Store.Get(PLAYER_PEF.SAVE_GAME_DATA) is { } stored && SaveReader.ReadWhole(stored, out var fault) is null)
            throw new GameFault($"The game stored a save that it takes for damaged: {fault}");
    }
}
