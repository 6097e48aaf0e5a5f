namespace ReruLumora.Workbench.Driving;

// The lobby and the box offices.
public sealed partial class TestGame
{
    public LobbySystem Lobby => LobbySystem.Instance;

    public LobbyAIController Crowd => LobbyAIController.Instance;

    /// <summary>Switches to the cinema and brings the whole lobby into view.</summary>
    public LobbyUIView GoToLobby()
    {
        ShowCinema();
        var hasArrived = false;
        Houses.cinemaBuilding.ScrollToBoxOffice(() => hasArrived = true);
        WaitUntil(() => hasArrived);
        return Lobby.ui_view;
    }

    /// <summary>Gives the player every card of a kind at level 1, and answers their ids.</summary>
    public List<int> OwnCards(ManagerArea area)
    {
        var cards = Save.LimitedCollectibleSavegames.Values.Where(card => DataManager.Instance.GetCollectibleTypeByID(card.CollectibleId) == (int)area).ToList();
        cards.ForEach(card => card.Level = 1);
        return cards.ConvertAll(card => card.CollectibleId);
    }
}
