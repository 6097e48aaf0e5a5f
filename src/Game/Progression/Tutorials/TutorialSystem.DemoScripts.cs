/*
 * Adds one of four fixed romance scripts to the saved scripts, chosen by id. It draws an ordinary
 * script first and then overwrites chosen fields, so whatever is not overwritten keeps its drawn
 * value.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Progression.Tutorials;

// Four fixed romances, for demonstrations.
public sealed partial class TutorialSystem
{
    public static void DrawHardCodeKeshScript(int id)
    {
        var script = Writing.DrawScript(MovieType.Romance, 1);
        (script.subtopicA, script.subtopicaARequirement, script.isClassic) = ([], [], false);
        // Starts from the drawn count, so ids 0 and 1 keep as many special requirements as were
        // drawn, while ids 2 and 3 set their own count.
        var specialRequirements = script.SpecialRequirementList.Count;
        switch (id)
        {
            case 0:
                Fix(seconds: 7, requirement: 2, fewestStars: 1, mostStars: 1);
                (script.baseIncome, script.gradeBarValue, script.scriptId) = (10, 4, 1);
                break;
            case 1:
                Fix(seconds: 7, requirement: 100, fewestStars: 1, mostStars: 1);
                script.baseIncome = 10;
                break;
            case 2:
                Fix(seconds: 60, requirement: 200, fewestStars: 1, mostStars: 2);
                (specialRequirements, script.b_gachaTutorTrigger) = (2, true);
                break;
            case 3:
                Fix(seconds: 180, requirement: 250, fewestStars: 2, mostStars: 3);
                (script.subtopicA, script.subtopicaARequirement) = ([MovieType.Action], [100]);
                (specialRequirements, script.b_gachaTutorTrigger) = (3, true);
                break;
        }

        // The drawn requirements are replaced in every case, and only their number survives: a
        // count of 3 gives three separate entries, each with its own list holding a single 0.
        script.SpecialRequirementList = [.. Enumerable.Range(0, specialRequirements).Select(_ => new SpReqData { req_list = [0] })];
        Save.currentSavedScript.Add(script);

        void Fix(int seconds, int requirement, int fewestStars, int mostStars) =>
            (script.baseFilmingTime, script.topicaARequirement, script.popstarMin, script.popstarMax) = (seconds, [requirement], fewestStars, mostStars);
    }
}
