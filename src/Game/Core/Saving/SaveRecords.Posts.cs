using System.Globalization;

namespace ReruLumora.Game.Core.Saving;

// The cards at work: the active card of each area, the lobby's posts and the houses' managers.
public static partial class SaveRecords
{
    /// <summary>The active card of each area: the member that holds it, and the area whose cards it takes.</summary>
    static readonly (string Member, ManagerArea Area)[] ActiveAreas =
    [
        (nameof(SavegameData.CurrentActiveCorridorCard), ManagerArea.Studio),
        (nameof(SavegameData.CurrentActiveGroundCard), ManagerArea.Rooftop),
        (nameof(SavegameData.CurrentActiveElevatorCard), ManagerArea.Drone),
        (nameof(SavegameData.CurrentActiveDirectorCard), ManagerArea.Director),
        (nameof(SavegameData.CurrentActiveScreenWriterCard), ManagerArea.ScreenWriter),
    ];

    sealed partial class Walker
    {
        /// <summary>Each area's active card is a card of that area. One of level 0 is sound: a new world's director is
        /// active before it is owned there, and every reader takes it for none.</summary>
        void ActiveCards(SavegameData save)
        {
            SavegameData? fresh = null;
            foreach (var (member, area) in ActiveAreas)
            {
                var id = save.CurrentActiveWorkerCard(area);
                if (id < 0 || data.CollectiblesDictionary.GetValueOrDefault(id)?.CollectibleType == (int)area)
                    continue;
                if (Found($"$.{member} holds {Number(id)}, which is no card of its area"))
                    save.SetActiveWorkerCard((fresh ??= new()).CurrentActiveWorkerCard(area), area);
            }
        }

        /// <summary>A post or a house holds none, or a card of its kind that its world owns: the dialogs look up the card
        /// that a post names, and an unknown one stops them.</summary>
        void Posts(SavegameData save)
        {
            foreach (var (world, posts) in save.lobbymanagerSave)
            {
                var path = $"$.{nameof(SavegameData.lobbymanagerSave)}.{Number(world)}";
                Post(save, world, ref posts.CurrentLobbManager_One, ManagerArea.SuperManager, $"{path}.{nameof(LobbyManager.CurrentLobbManager_One)}");
                Post(save, world, ref posts.CurrentLobbManager_Two, ManagerArea.SuperManager, $"{path}.{nameof(LobbyManager.CurrentLobbManager_Two)}");
                Post(save, world, ref posts.CurrentLobbManager_Three, ManagerArea.SuperManager, $"{path}.{nameof(LobbyManager.CurrentLobbManager_Three)}");
                Post(save, world, ref posts.CurrentLobbyBoxOfficeManager, ManagerArea.BoxOfficeManager, $"{path}.{nameof(LobbyManager.CurrentLobbyBoxOfficeManager)}");
                Post(save, world, ref posts.CurrentLobbyTicketCheckerManager, ManagerArea.LobbyManager, $"{path}.{nameof(LobbyManager.CurrentLobbyTicketCheckerManager)}");
            }

            foreach (var (world, houses) in save.allHouses)
            {
                foreach (var (index, house) in houses.Index())
                {
                    var path = $"$.{nameof(SavegameData.allHouses)}.{world}[{index}].{nameof(HouseModel.managerId)}";
                    if (house.managerId > 0 && !Owns(save, (int)world, house.managerId, ManagerArea.CinemaManager)
                        && Found($"{path} holds {Number(house.managerId)}, which is no house manager owned there"))
                        house.managerId = 0;
                }
            }
        }

        void Post(SavegameData save, int world, ref int card, ManagerArea area, string path)
        {
            if (card > 0 && !Owns(save, world, card, area) && Found($"{path} holds {Number(card)}, which is no such manager owned there"))
                card = LobbyManager.EmptyPost;
        }

        /// <summary>Whether the world owns a card of the area: a world's own, or one that all worlds share.</summary>
        bool Owns(SavegameData save, int world, int id, ManagerArea area) =>
            data.CollectiblesDictionary.GetValueOrDefault(id)?.CollectibleType == (int)area
            && (save.WorldLimitedCollectibleSavegames.GetValueOrDefault(world)?.GetValueOrDefault(id) ?? save.UnlimitedCollectibleSavegames.GetValueOrDefault(id)) is { Level: > 0 };

        static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
