namespace ReruLumora.Workbench.Playing;

/// <summary>
/// Plays as a sensible person would. It reads the game's state to decide, and acts only through the pointer and the back key.
/// </summary>
public sealed partial class ScriptedPlayer(TestGame game)
{
    const double GlanceSeconds = 3;
    const int MostMissesInARow = 12;

    /// <summary>What the player spends on a whim: this many seconds of income, or this share of the time played if that is more.</summary>
    const double WhimSeconds = 25, WhimShareOfTimePlayed = 0.012;

    /// <summary>With no goal to pay for, whims grow by this much; with one that is this many whims away, they all but stop.</summary>
    const double Splurge = 2, WhimsWorthSavingFor = 15;

    /// <summary>
    /// What pays back in cash is bought by its payback, up to this many seconds; whims, which add nothing that can be told,
    /// take at most this share of the income over the span, and at most a number of purchases. Without both a whim whose
    /// price stops rising, such as the last chest price, is bought every few seconds and no level that pays is bought at all.
    /// </summary>
    const double LongestPayback = 2 * 3600, WhimShareOfIncome = 0.25, WhimSpan = 600;

    /// <summary>
    /// Cash that has piled up past this many seconds of income, with no goal to save it for, buys the level that pays back
    /// soonest however long that takes: no one sits on days of income while a level would raise it.
    /// </summary>
    const double IdleHoard = 3600;

    /// <summary>A level in hand is taken rather than saving for one whose payback is only this much shorter.</summary>
    const double NearlyAsGood = 1.25;

    /// <summary>However cheap whims have become, no more than this many a span.</summary>
    const int MostWhims = 30;

    readonly DateTimeOffset began = game.WallClock.GetUtcNow();
    readonly Queue<(double Time, double Earned)> earnings = [];
    readonly Queue<(double Time, double Price)> whims = [];
    int missesInARow, turn;

    public Diary Diary { get; } = new();

    public double SecondsPlayed => (game.WallClock.GetUtcNow() - began).TotalSeconds;

    /// <summary>Cash a second, over the last few minutes.</summary>
    public double Income { get; private set; }

    SavegameData Save => game.Save;

    int World => WorldManager.Instance.currentWorld;

    IEnumerable<ObjectiveModel> Objectives => Save.allWorldObjectives[(Worlds)World][MissionEventName.New_Player_Mission];

    IEnumerable<MissionModel> OpenGoals => Objectives.Concat<MissionModel>(CollaborationMissions).Where(goal => goal.state == MissionState.NotClear);

    public void Play(double seconds, Func<bool>? until = null)
    {
        for (var end = SecondsPlayed + seconds; SecondsPlayed < end && until?.Invoke() != true;)
        {
            Chance? chance = null;
            try
            {
                TidyUp();
                chance = Choose();
                if (chance is null)
                    game.Wait(GlanceSeconds);
                else
                    chance.Take();
                missesInARow = 0;
            }
            catch (Interruption interruption)
            {
                Diary.Note(SecondsPlayed, $"gave up on {chance?.What ?? "tidying up"}: {interruption.Message}");
                if (++missesInARow > MostMissesInARow)
                    throw new GameFault($"Stuck at {Diary.Time(SecondsPlayed)} on {chance?.What ?? "tidying up"}: {interruption.Message}");
            }

            Diary.Observe(game, SecondsPlayed, Income);
        }
    }

    Chance? Choose()
    {
        MeasureIncome();
        List<Chance> chances = [.. Rewards(), .. Films(), .. Screenings(), .. Upgrades(), .. Staff(), .. Expansions()];
        var affordable = chances.FindAll(chance => chance.Price <= game.Cash);
        Diary.NoteChoice(SecondsPlayed, affordable.Count > 0);

        var wanted = chances.Where(IsWanted).MinBy(chance => chance.Price);
        var whim = Income * Math.Max(WhimSeconds, SecondsPlayed * WhimShareOfTimePlayed);
        var target = wanted?.Price ?? Goals(ObjectiveName.Current_Coins).FirstOrDefault()?.targetAmount;
        var budget = target is null ? whim * Splurge : target - game.Cash < whim * WhimsWorthSavingFor ? Math.Min(whim, target.Value / 40) : whim;
        var chore = affordable.Find(chance => chance is { Price: 0, Worth: > 0 });
        // Whims and levels that pay take turns, while the whims keep to their share.
        var investment = Investment(chances, whim, budget, target is not null);
        var indulgence = CanIndulge() ? Whim(affordable, budget) : null;
        var purchase = wanted?.Price <= game.Cash ? wanted : turn / 2 % 2 == 0 ? indulgence ?? investment : investment ?? indulgence;

        // There is always another film to make, so chores and shopping take turns.
        var choice = turn++ % 2 == 0 ? chore ?? purchase : purchase ?? chore;
        if (choice is { Gain: null, Price: > 0 } && choice != wanted)
            whims.Enqueue((SecondsPlayed, choice.Price));
        if (choice is not null)
            Diary.Note(SecondsPlayed, choice.Price > 0 ? $"{choice.What} for {NumberFormatter.MinifyFormat(choice.Price)}, {choice.Price / Income:0} s of income{Paying(choice)}" : choice.What);
        return choice;
    }

    static string Paying(Chance chance) => chance.Gain is null ? "" : $", pays back in {chance.Payback / 60:0.0} min";

    /// <summary>
    /// The level that pays back soonest once it is affordable, or one in hand that pays back nearly as soon, and while it is
    /// a few whims away nothing, to save for it.
    /// Whoever saves for a goal buys only levels within the budget that the saving leaves.
    /// </summary>
    Chance? Investment(List<Chance> chances, double whim, double budget, bool isSaving)
    {
        var longest = !isSaving && game.Cash > Income * IdleHoard ? double.PositiveInfinity : LongestPayback;
        var paying = chances.Where(chance => chance.Payback < longest && (!isSaving || chance.Price < budget)).OrderBy(chance => chance.Payback).ToList();
        if (paying.FirstOrDefault() is not { } best || best.Price <= game.Cash)
            return paying.FirstOrDefault();
        if (paying.Find(chance => chance.Price <= game.Cash && chance.Payback < best.Payback * NearlyAsGood) is { } almost)
            return almost;
        return best.Price - game.Cash < whim * WhimsWorthSavingFor ? null : paying.Find(chance => chance.Price <= game.Cash && chance.Price < budget);
    }

    Chance? Whim(List<Chance> affordable, double budget) =>
        affordable.Where(chance => chance is { Gain: null, Price: > 0 } && chance.Price < chance.Worth * budget).MinBy(chance => chance.Price / chance.Worth);

    /// <summary>Whether the whims of the last span left some of their share of the income.</summary>
    bool CanIndulge()
    {
        while (whims.TryPeek(out var oldest) && oldest.Time < SecondsPlayed - WhimSpan)
            whims.Dequeue();
        return whims.Count < MostWhims && whims.Sum(bought => bought.Price) < WhimShareOfIncome * Income * WhimSpan;
    }

    bool IsWanted(Chance chance) =>
        Goals(chance.Serves).Any(goal => chance.Serves != ObjectiveName.Accumulated_Cinema_Level || Field(goal, 1) == chance.House);

    bool Wants(ObjectiveName kind) => Goals(kind).Any();

    IEnumerable<MissionModel> Goals(ObjectiveName kind) => OpenGoals.Where(goal => goal.missionID == (int)kind);

    static int Field(MissionModel goal, int index) => int.Parse(goal.param.Split(';')[index]);

    void MeasureIncome()
    {
        const double Span = 180;
        earnings.Enqueue((SecondsPlayed, Save.totalGainedCash));
        while (earnings.Peek().Time < SecondsPlayed - Span)
            earnings.Dequeue();
        Income = (Save.totalGainedCash - earnings.Peek().Earned) / Math.Max(SecondsPlayed - earnings.Peek().Time, Span / 3);
    }
}
