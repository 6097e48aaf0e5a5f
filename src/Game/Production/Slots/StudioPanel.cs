namespace ReruLumora.Game.Production.Slots;

/// <summary>A panel that belongs to the studio hub rather than to the panel manager.</summary>
public abstract class StudioPanel : BaseController
{
    public bool isOpen;
    public Button closeButton = null!, btn_anywhereClose = null!;

    protected static ScriptStorageController Hub => ScriptStorageController.Instance;

    protected void Show() => Active = isOpen = true;

    protected void Hide() => Active = isOpen = false;

    /// <summary>Opens the card room on a board, and runs <paramref name="then"/> once the player has left it.</summary>
    protected static IEnumerator<Wait> VisitCardRoom(ManagerArea area, Action then)
    {
        var room = GameController.DialogController.WorkShop;
        room.OnShow(area);
        yield return Wait.While(() => room.Active);
        then();
    }
}
