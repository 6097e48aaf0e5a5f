/*
 * Holds the boost point's node, which must be set before use.
 */
namespace ReruLumora.Game.Lobby.Pending;

public partial class LobbyUIView : BaseController
{
    public Node obj_boost_point = null!;
}
