namespace ReruLumora.Game.Lobby.Crowd;

/// <summary>What a walker's bubble may hold.</summary>
public sealed class LobbyAudienceRewardData
{
    [Key] public int id;
    public int type; // 1 is a tip, 2 an advertisement, 0 or -1 no bubble
    public double param;
    public int reward; // an item id
    public float chance; // percent
    public float check;
}
