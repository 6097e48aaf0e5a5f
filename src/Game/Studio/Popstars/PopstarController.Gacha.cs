/*
 * Turns the CSV text of a world's pools into weighted groups and draws new popstars from them.
 * SetupGachaPoolByWorld has to run before LoadFromCsv, because it fills the text fields that
 * LoadFromCsv parses. OnClickGachaButton then picks an id, builds the record, stores it and
 * reports it to the goal systems. Paying is a separate step: the draw itself neither checks nor
 * takes tickets.
 */
namespace ReruLumora.Game.Studio.Popstars;

// The pools of the current world, the draw and its tickets.
public sealed partial class PopstarController
{
    /// <summary>The popstar of the first ticket draw, which the tutorial relies on.</summary>
    public const int FirstTicketDrawId = 221;

    /// <summary>
    /// Raw CSV text, held between the two loading steps; a file that gives no text leaves an empty
    /// string.
    /// </summary>
    public string GachaPool_SuperCashCsv = "";
    public string GachaPool_FreeCsv = "";
    public string GachaPool_TicketCsv = "";
    public string GachaPool_refCsv = "";
    /// <summary>
    /// Groups are matched by position: group 0 belongs to the first entry of the matching chances
    /// list, so both files must keep the same order.
    /// </summary>
    public List<WeightByRare> superCashGachaPoolPercent = [];
    public List<WeightByRare> freeGachaPoolPercent = [];
    public List<WeightByRare> ticketGachaPoolPercent = [];
    /// <summary>
    /// The entries are used as rising thresholds, not as separate chances.
    /// </summary>
    public GachaPoolPercent gachaPoolPercent = new([], [], []);
    /// <summary>
    /// Set at the end of LoadFromCsv; OnChangeWorld does not clear it while it reloads.
    /// </summary>
    public bool initFinish;

    /// <summary>The cash price of the next ticket draw; it stays at the last row once the list is used up.</summary>
    public double TicketDrawPrice
    {
        get
        {
            var prices = Data.gachaTicketPrices[CurrentWorld];
            // With 5 rows and a counter of 7, the index is Min(7, 4) = 4, the last row. The list
            // needs at least one row.
            return prices[Math.Min(Save.buyTicketGachaTimes, prices.Count - 1)].price;
        }
    }

    static Worlds CurrentWorld => (Worlds)WorldManager.Instance.worldIndex;

    public void OnChangeWorld()
    {
        // None resolves to the current world, so WorldManager must already hold the new index when
        // this runs.
        SetupGachaPoolByWorld(Worlds.None);
        LoadFromCsv();
    }

    public void SetupGachaPoolByWorld(Worlds world)
    {
        // For world 2, the pool "500" is read from data/CSV/GachaPool_500_World_2.
        var number = (int)(world == Worlds.None ? CurrentWorld : world);
        (GachaPool_SuperCashCsv, GachaPool_FreeCsv, GachaPool_TicketCsv, GachaPool_refCsv) = (Read("500"), Read("100"), Read("Ticket"), Read("ref"));

        string Read(string pool) => Tables.Text($"data/CSV/GachaPool_{pool}_World_{number}") ?? "";
    }

    public void LoadFromCsv()
    {
        superCashGachaPoolPercent = GachaFiles.ReadPool(GachaPool_SuperCashCsv);
        freeGachaPoolPercent = GachaFiles.ReadPool(GachaPool_FreeCsv);
        ticketGachaPoolPercent = GachaFiles.ReadPool(GachaPool_TicketCsv);
        gachaPoolPercent = GachaFiles.ReadChances(GachaPool_refCsv);
        // Runs only when the save has no world entry at all, so reloading on a world change leaves
        // stored popstars alone.
        if (Save.ownedPopstars.Count == 0)
        {
            for (var world = 1; world <= Enum.GetValues<Worlds>().Length; world++)
                Save.ownedPopstars[(Worlds)world] = [];
        }

        initFinish = true;
    }

    /// <summary>Draws a template id; 0 when the kind of draw has no pool or the pool is empty.</summary>
    public int GetPopstarIdByGachaSystem(GachaType gachaType)
    {
        // This check comes before the ticket rule, so an empty roster in the first world gives the
        // starter even for a ticket. Neither fixed result rolls the dice.
        if (CurrentWorld == Worlds.FirstCity && Data.ownedPopstars.Count == 0)
            return StarterId;
        if (CurrentWorld == Worlds.FirstCity && gachaType == GachaType.Ticket && Save.ticketGachaCount <= 1)
            return FirstTicketDrawId;

        const int Percent = 100;
        // The first threshold above the roll selects the group: with thresholds 60, 90 and 100, a
        // roll of 59 gives position 0 and a roll of 60 gives position 1.
        var roll = Dice.Range(1, Percent);
        Log.Info($"randomGroup = {roll}");
        var (chances, pool) = gachaType switch
        {
            GachaType.Ticket => (gachaPoolPercent.TicketPercent, ticketGachaPoolPercent),
            GachaType.Gem100 => (gachaPoolPercent.FreePercent, freeGachaPoolPercent),
            GachaType.Gem500 => (gachaPoolPercent.SuperCashPercent, superCashGachaPoolPercent),
            _ => (new List<int>(), new List<WeightByRare>()),
        };

        // The draw has been paid for, so a gap in the files gives the lowest group there is.
        var group = pool.ElementAtOrDefault(chances.FindIndex(sum => roll < sum));
        // When no threshold exceeds the roll, FindIndex gives -1 and the group is null. A null or
        // empty group is replaced by the first one that has rows.
        return (HasRows(group) ? group : pool.Find(HasRows))?.Draw() ?? 0;

        static bool HasRows(WeightByRare? group) => group?.PopstarGachaInfoList.Count > 0;
    }

    /// <summary>Draws and stores a popstar, and answers its purchase number; 0 when there was nobody to draw.</summary>
    public int OnClickGachaButton(GachaType type, int cheatPopstarId = 0)
    {
        // A positive cheat id skips the draw and its first-world rules; a cheat without one goes
        // through the normal draw.
        var id = type == GachaType.Cheat && cheatPopstarId > 0 ? cheatPopstarId : GetPopstarIdByGachaSystem(type);
        // Leaving before GenRandomTypeForPopstar keeps a failed draw from using up a purchase
        // number.
        if (GetPopstarDataById(id) is not { } template)
        {
            OrrinSay.E($"The draw gave the popstar {id}, which does not exist.");
            return 0;
        }

        var popstar = GenRandomTypeForPopstar(id);
        // Stored first, so the goal checks below run with the new popstar already owned.
        Data.AddOwnedPopstars(popstar);
        if (Save.isFinishedNewbieTutor)
            LogAllPopstarGot(template);

        // Both goal systems get two events: the draw, keyed by its type, and the popstar, keyed by
        // its star rating.
        CollaborationController.Instance.CheckCollaborationStateByType(ObjectiveName.Gacha, (int)type, -1, -1);
        CollaborationController.Instance.CheckCollaborationStateByType(ObjectiveName.Get_Celebs, template.RarityId, -1, -1);
        ObjectiveController.Instance.CheckObjectiveStateByType(ObjectiveName.Gacha, (int)type, -1, -1);
        ObjectiveController.Instance.CheckObjectiveStateByType(ObjectiveName.Get_Celebs, template.RarityId, -1, -1);
        return popstar.buyOrder;
    }

    /// <summary>
    /// Only compares, and a balance equal to the amount is enough.
    /// </summary>
    public bool CheckEnoughGachaTicket(double amount) => amount <= Save.GachaTicket;

    public bool CheckEnoughGem100GachaTicket(double amount) => amount <= Save.Gem100GachaTicket;

    public bool CheckEnoughGem500GachaTicket(double amount) => amount <= Save.Gem500GachaTicket;

    /// <summary>
    /// The saved counter is passed by reference so that UseTickets lowers it in place.
    /// </summary>
    public bool UseGachaTicket(int useValue) => UseTickets(ref Save.GachaTicket, useValue);

    public bool UseGem100GachaTicket(int useValue) => UseTickets(ref Save.Gem100GachaTicket, useValue);

    public bool UseGem500GachaTicket(int useValue) => UseTickets(ref Save.Gem500GachaTicket, useValue);

    static bool UseTickets(ref int owned, int useValue)
    {
        // With the ignore flag set the amount becomes 0, so the call succeeds and takes nothing.
        var amount = CONST.IGNORE_NOT_ENOUGH_CURRENCY ? 0 : useValue;
        // Refuses without a partial payment: owning 3 and asking for 5 returns false and leaves 3.
        if (amount > owned)
            return false;

        owned -= amount;
        return true;
    }
}
