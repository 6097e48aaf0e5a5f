/*
 * Moves customers on from a finished counter: from the road through the elevator to a line inside,
 * and from there into a house. FinishProcessCustomer frees the head of the line and pays out where
 * the counter earns money. ToLobbyInterior adds to LobbyTotalAudience, and CountOut takes the
 * customer off again on entering a house or on finding no line to join.
 */
namespace ReruLumora.Game.Lobby.Crowd;

// The way of a served customer to the next counter. Whoever is counted into the lobby is counted out again, or it would fill up for good.
public sealed partial class LobbyAIController
{
    public void FinishProcessCustomer(LobbyQueueID id, int index)
    {
        switch (id)
        {
            case LobbyQueueID.TicketChecker:
                ticket_checker_queue.HeadDetachEvent();
                break;
            case LobbyQueueID.TuckShop:
                tuck_shop_queue.HeadDetachEvent();
                Lobby.GetTuckShopReward();
                break;
            // Has to stand before the plain BoxOffice case, which uses the index unchecked.
            case LobbyQueueID.BoxOffice when index < 0 || index >= box_office_queues.Count:
                OrrinSay.E($"no such box office index : {index}");
                break;
            case LobbyQueueID.BoxOffice:
                box_office_queues[index].HeadDetachEvent();
                // The index is a place in the list, while the reward is asked for by the booth's
                // own number.
                Lobby.GetBoxOfficeReward(Lobby.ui_view.list_box_offlice[index].i_currentBox_num);
                break;
            default:
                OrrinSay.E($"Lobby queue type : {id} not handled @ FinishProcessCustomer, Find Orrin to implement it!");
                break;
        }
    }

    public void ToLobbyInterior(QueueMember member)
    {
        Lobby.LobbyTotalAudience++;
        var road = ViewOf(LobbyLevel.Road);
        // Starting at -1 makes the first step go to point 0; with two elevator points the walk is
        // 0, 1, then the exit, and then the callback.
        AgentRunThroughPoints([.. road.list_elevator_entry, road.tr_exit_point], -1, member, () =>
        {
            // Read before the member goes back to the pool, so that the customer who appears
            // inside looks the same. A null look would get a random one.
            var look = member.GUIAgent?.spine.Data;
            member.ReturnToPool();
            if (!TryQueueUpNewMember(LobbyLevel.Cinema, look))
                CountOut();
        });
    }

    /// <summary>Walks through the points that follow <paramref name="index"/>.</summary>
    public static void AgentRunThroughPoints(List<Node> list, int index, QueueMember member, Action callback)
    {
        if (index < list.Count - 1)
            member.ToDestination(list[index + 1].LocalPosition, () => AgentRunThroughPoints(list, index + 1, member, callback));
        else
            callback();
    }

    public void ToHouse(QueueMember member) =>
        member.ToDestination(ViewOf(LobbyLevel.Cinema).GetExitPoint(), () =>
        {
            HouseController.Instance.SpawnFansIntoHouse(member.GUIAgent?.spine.Data);
            member.ReturnToPool();
            CountOut();
        });

    static void CountOut()
    {
        Lobby.LobbyTotalAudience--;
        Lobby.UpdateSeatsInfo();
    }

    void ToTicketChecker(QueueMember member)
    {
        if (JoinQueue(ticket_checker_queue, member))
        {
            // Only after the member has joined, since a refused one goes back to the pool below.
            ticket_checker_queue.AssignQueueMemberStaticAction();
            return;
        }

        member.ReturnToPool();
        CountOut();
    }
}
