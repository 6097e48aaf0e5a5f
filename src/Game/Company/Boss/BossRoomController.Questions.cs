/*
 * Keeps the queue of seasonal questions in the save, as pairs of question id and months left.
 * AddRandomQAEvent appends a question that fits the month, UpdateQAListLifeTime ages the queue,
 * and MoveOnNextQA takes the first one off when it is answered.
 */
using System.Globalization;

namespace ReruLumora.Game.Company.Boss;

// The seasonal questions, which arrive and expire with the calendar.
public sealed partial class BossRoomController
{
    public readonly List<QAEventModel> QAModels = [];
    public int QACapacity = 4;

    /// <summary>In months; every question lives for fewer.</summary>
    public int QAMaxLifeTime = 30;

    public void LoadQAData()
    {
        QAModels.Clear();
        QAModels.AddRange(Tables.Load<QAEventsData>("Data/QAEvents").Select(row => new QAEventModel(row)));
    }

    public void AddRandomQAEvent(int currentMonth)
    {
        if (SavedGame.qAList.Count >= QACapacity)
            return;
        // ActiveSeason is a list of month numbers such as "12;1;2", which matches month 1; a part
        // that is not a number throws. Questions already waiting are not excluded, so one can be
        // queued twice.
        var candidates = QAModels.FindAll(model => model.ActiveSeason.Split(';').Any(month => int.Parse(month, CultureInfo.InvariantCulture) == currentMonth));
        if (candidates.Count > 0)
            SavedGame.qAList.Add(new(Dice.Pick(candidates).ID, Dice.Range(1, QAMaxLifeTime)));
    }

    public void UpdateQAListLifeTime()
    {
        var waiting = SavedGame.qAList;
        // Each pair is replaced by one with a month less; a question with 1 left drops to 0 and is
        // removed below.
        for (var i = 0; i < waiting.Count; i++)
            waiting[i] = new(waiting[i].Key, waiting[i].Value - 1);
        waiting.RemoveAll(question => question.Value <= 0);
    }

    /// <summary>Counts an answer; false when no question was waiting for it.</summary>
    public bool MoveOnNextQA()
    {
        // Reported before the check, so the goal counts the answer even when the queue is empty.
        Goals.Report(ObjectiveName.CEO_Question_Answered, -1);
        if (SavedGame.qAList.Count == 0)
            return false;
        SavedGame.qAList.RemoveAt(0);
        return true;
    }
}
