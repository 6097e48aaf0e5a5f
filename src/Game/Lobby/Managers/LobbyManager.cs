/*
 * Stores which manager card holds each lobby post, with -999 for nobody.
 */
namespace ReruLumora.Game.Lobby.Managers;

/// <summary>The card ids of the managers at one world's lobby posts.</summary>
public sealed class LobbyManager
{
    public const int EmptyPost = -999;

    public int CurrentLobbManager_One = EmptyPost;
    public int CurrentLobbManager_Two = EmptyPost;
    public int CurrentLobbManager_Three = EmptyPost;
    public int CurrentLobbyBoxOfficeManager = EmptyPost;
    public int CurrentLobbyTicketCheckerManager = EmptyPost;

    /// <summary>
    /// Returns a reference, so assigning to the result changes the field itself; any type but
    /// BoxOffice means the ticket checker.
    /// </summary>
    public ref int At(LobbyManagerType post) =>
        ref post == LobbyManagerType.BoxOffice ? ref CurrentLobbyBoxOfficeManager : ref CurrentLobbyTicketCheckerManager;
}
