/*
 * Chooses and places the people on the company map. Of picks the figures for a room by its name
 * and world, while the street uses Pacing and Extra directly. AtDesk and Standing give figures
 * that stay where they are, and Pacing adds an animator that walks its figure to and fro. No state
 * is kept between calls.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Game.Company.Map;

/// <summary>The people who bring the building and its street to life.</summary>
public static class Staff
{
    const float Tall = 165, DeskY = -120, FloorY = -156;
    const float WalkingSpeed = 60, RestSeconds = 2.5f;
    const int Extras = 8;

    static readonly string[] StageHands = ["assistant", "cleaner", "cameraman", "builder"];

    /// <summary>
    /// Numbers wrap round and names count from 1: 7 gives townsfolk8 and 8 gives townsfolk1. A
    /// negative number would fall outside that range.
    /// </summary>
    public static string Extra(int number) => $"townsfolk{number % Extras + 1}";

    /// <summary>
    /// A room without a case of its own gets one stage hand, chosen by room number plus world, so
    /// the same room has a different one in the next world. Its walk is 2 longer for each step in
    /// the room number, which keeps the hands from turning together.
    /// </summary>
    public static Node[] Of(CompanyName room, int world) => room switch
    {
        CompanyName.Boss_Room => [AtDesk("boss", "Talk", -30), Standing("secretary", "Work", 130)],
        CompanyName.Collaboration_Room => [AtDesk($"producer{world}", "Talk", -78), AtDesk(world == 1 ? "tycoon" : "diva", "Wave", 70)],
        CompanyName.Operation_Room => [AtDesk($"engineer{world}", "Work", -120), Pacing($"analyst{world}", 40, 170, FloorY, "Talk")],
        CompanyName.Poster_Room => [Standing($"curator{world}", "Talk", 170), Pacing(Extra(world), -170, 60, FloorY, "Idle_Back_1")],
        CompanyName.Collection_Room => [Standing("guard", "Idle_Front_2", -178), Pacing("photographer", -70, 160, FloorY, "Idle_Back_2")],
        CompanyName.Card_Management_Room => [AtDesk($"printer{world}", "Work", 40)],
        CompanyName.Human_Resource_Room => [AtDesk($"agent{world}", "Work", -120), Standing(world == 1 ? "popstar" : "diva", "Act", 80)],
        CompanyName.Script_Category_Room => [AtDesk("writer", "Work", 0), Pacing($"editor{world}", 140, 185, FloorY, "Talk")],
        _ => [Pacing(StageHands[((int)room + world) % StageHands.Length], -180, -130 + (int)room * 2, FloorY, "Work", 145)],
    };

    /// <summary>Someone who walks between two places for ever, and is busy for a moment at each.</summary>
    public static Node Pacing(string person, float from, float to, float y, string pastime, float height = Tall)
    {
        var walker = Ui.Figure(person, pastime, height).At(from, y);
        // The running animation depends on the direction, so a walk that starts towards the left
        // swaps the two.
        var (outward, homeward) = from < to ? ("Run_Front_2", "Run_Front_1") : ("Run_Front_1", "Run_Front_2");
        // From -170 to 60 is 230, about 3.8 seconds at this speed; with the rest, half a round
        // takes about 6.3 seconds and the whole loop about 12.7.
        var walk = Math.Abs(to - from) / WalkingSpeed;
        var half = walk + RestSeconds;
        // The events fall at the same times as the turning points of the movement, so both must
        // change together. The walker is back at its start at half + walk and rests there until
        // the loop begins again.
        return walker.Having(new Animator().State("Pacing", new AnimationClip(2 * half, loops: true).Eased(Ease.Linear)
            .MoveX(walker, (0, from), (walk, to), (half, to), (half + walk, from))
            .Event(0, () => walker.Loop(outward))
            .Event(walk, () => walker.Loop(pastime))
            .Event(half, () => walker.Loop(homeward))
            .Event(half + walk, () => walker.Loop(pastime))));
    }

    /// <summary>
    /// Sits 36 higher than a figure on the floor, at -120 instead of -156.
    /// </summary>
    static Node AtDesk(string person, string animation, float x) => Ui.Figure(person, animation, Tall).At(x, DeskY);

    static Node Standing(string person, string animation, float x) => Ui.Figure(person, animation, Tall).At(x, FloorY);
}
