namespace ReruLumora.Game.Scripts.Screenwriters;

/// <summary>What screenwriter cards are worth, how they rest, and which of them make the best team.</summary>
public static class ScreenwriterRules
{
    public const int NoCard = -1;
    public const int TeamSize = 3;

    const int GemsPerPeriod = 10, SecondsPerPeriod = 300;

    /// <summary>Every screenwriter card, owned or not.</summary>
    public static IEnumerable<int> All =>
        CardBook.All.Select(card => card.CollectibleId).Where(id => CardBook.Row(id).Area == ManagerArea.ScreenWriter);

    public static IEnumerable<int> Rested => All.Where(id => CardBook.Level(id) > 0 && IsOver(RestLeft(id)));

    static List<ScriptWriterCoolDown> Rests => DataManager.Instance.SavegameData.SWCoolDownList;

    static int World => DataManager.CurrentWorldNumber;

    public static double ValueOf(int id) => id is NoCard or CONST.UNASSIGNED_ID ? 0 : ValueOf(CardBook.Row(id), CardBook.Level(id));

    public static double ValueOf(CollectiblesEntity.Param card, int level) =>
        level * (CollectibleRarity)card.RarityID switch
        {
            CollectibleRarity.Common => 10,
            CollectibleRarity.Rare => 20,
            CollectibleRarity.Epic => 40,
            CollectibleRarity.Legendary => 60,
            _ => 0,
        };

    public static TimeSpan RestLeft(int id) => RestOf(id) is { } rest ? new(rest.coolDownEndTime - GameController.Now.Ticks) : TimeSpan.Zero;

    public static bool IsOver(TimeSpan restLeft) => restLeft.TotalSeconds < 1;

    /// <summary>Whether the card has a rest on record in this world, over or not.</summary>
    public static bool HasRest(int id) => RestOf(id) is not null;

    public static double SkipPrice(TimeSpan restLeft) => IsOver(restLeft) ? 0 : Math.Ceiling(restLeft.TotalSeconds / SecondsPerPeriod) * GemsPerPeriod;

    /// <summary>Lets the card rest for this long from now on; 0 ends its rest.</summary>
    public static void Rest(int id, int seconds)
    {
        if (RestOf(id) is not { } rest)
            Rests.Add(rest = new ScriptWriterCoolDown { collectibleID = id });
        rest.world = World;
        rest.coolDownEndTime = GameController.Now.AddSeconds(seconds).Ticks;
    }

    /// <summary>Cuts the cards into teams from the strongest down, and answers the weakest team that is enough, or else the strongest.</summary>
    public static List<int> BestTeam(IEnumerable<int> cards, Func<int, double> value, double requirement)
    {
        List<List<int>> teams = [];
        foreach (var card in cards.OrderByDescending(value))
        {
            if (teams is [.., { Count: < TeamSize } open] && open.Sum(value) < requirement)
                open.Add(card);
            else
                teams.Add([card]);
        }

        teams = [.. teams.OrderBy(team => team.Sum(value))];
        return teams.Find(team => team.Sum(value) >= requirement) ?? teams.LastOrDefault() ?? [];
    }

    static ScriptWriterCoolDown? RestOf(int id)
    {
        foreach (var rest in Rests)
        {
            if (rest.collectibleID == id && (rest.world == 0 || rest.world == World))
                return rest;
        }

        return null;
    }
}
