namespace ReruLumora.Game.Lobby.Managers;

/// <summary>What a manager's figure shows of its skill.</summary>
public enum ManagerObjectGroup
{
    fire_group = 0,
    ready_group = 1,
    cd_group = 2,
    fire_with_genre_group = 3,
}
