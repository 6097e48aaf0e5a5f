/*
 * Writes the game clock's time to the preferences on every pause, resume and quit, each
 * overwriting the last. The month counter and genre draw beside it live in memory only.
 */
using System.Globalization;
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Seasons;

/// <summary>Notes when the player last left; its own plain month count is never started.</summary>
public sealed class DateController : StartUpSystem
{
    const string LastLogOutKey = "LastLogOutDate";
    const float MonthSeconds = 300;

    public int currMonth = 1;
    public MovieType currPopular;
    public Season currSeason;

    public static DateController instance => Singletons.Find<DateController>()!;

    /// <summary>
    /// The remainder is taken before the one is added, so December gives 0 + 1 = 1 and no month 0
    /// can occur.
    /// </summary>
    public void AddMonth() => currMonth = currMonth % (int)Month.Dec + 1;

    public void ChangePopular() => currPopular = (MovieType)Dice.Range((int)MovieType.Action, (int)MovieType.Musical);

    public IEnumerator<Wait> CountDate()
    {
        while (true)
        {
            yield return Wait.Seconds(MonthSeconds);
            AddMonth();
        }
    }

    protected override void OnPause() => NoteTime();

    protected override void OnResume() => NoteTime();

    protected override void OnQuit() => NoteTime();

    static void NoteTime()
    {
        // The invariant culture keeps the text in one format whatever the device's language.
        var now = GameController.GetCurrentTime().ToString(CultureInfo.InvariantCulture);
        Prefs.SetString(LastLogOutKey, now);
        Log.Info(now);
    }
}
