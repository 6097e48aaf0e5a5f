/*
 * Finds dialogs by tapping through the game and measures what each costs to open and to keep open.
 * Run visits the rooms, the lobby and the first house; at each, TapEverything taps the controls,
 * compares the windows shown before and after, and files a timing under the name of each new
 * window. The results are printed by their longest first frame, and the window with the heaviest
 * steady frames is then opened again for a longer measurement. After each tap the game is tidied
 * and brought back to its place, since the next control is expected there.
 */
using static ReruLumora.Game.Studio.Vocabulary.SimulationEnum;

namespace ReruLumora.Workbench.Benchmarks;

/// <summary>Taps everything on the company map and in the cinema, and times each dialog or panel that opens.</summary>
sealed class DialogBench(BusyGame busy, FrameTimer frames)
{
    const int OpeningFrames = 24, GlanceFrames = 10;

    readonly TestGame game = busy.Game;
    /// <summary>
    /// Shared by all places, so a control seen in several is tried once. It is entered when listed,
    /// even if it then cannot be tapped.
    /// </summary>
    readonly HashSet<Node> tapped = [];
    readonly Dictionary<string, Opening> openings = [];

    public void Run()
    {
        foreach (var room in Enum.GetValues<CompanyName>().Where(room => CompanyManager.Instance.GetViewRefByCompanyName(room) is not null))
        {
            TapEverything(() =>
            {
                game.ShowStudio();
                game.LookAt(room);
            });
        }

        TapEverything(() => game.GoToLobby());
        TapEverything(() => game.GoToHouse(1));

        foreach (var (name, opening) in openings.OrderByDescending(pair => pair.Value.LongestFrame / pair.Value.Open.Reference.Median))
            Console.WriteLine($"{name}: longest first frame {opening.LongestFrame:0} ms = {opening.LongestFrame / opening.Open.Reference.Median:0.0}x, then {opening.Open.Ratio:0.00}x and {opening.Open.Bytes.Median:0} B");

        // Chosen by the steady ratio, not by the first frame that orders the list above. At least
        // one dialog must have opened, as MaxBy throws on an empty dictionary.
        var (heaviest, again) = openings.MaxBy(pair => pair.Value.Open.Ratio);
        again.GoThere();
        busy.AroundLessons(again.GoThere, () => game.TapWhenReady(again.Control));
        FrameBench.Report($"Heaviest of {openings.Count} dialogs, {heaviest}", frames);
        busy.TidyUp();
    }

    void TapEverything(Action goThere)
    {
        goThere();
        // The list is fixed before the first tap, because taps change the controls on show. The
        // idle mine button is ruled out first and so never enters the set.
        foreach (var (control, _) in game.Controls().Where(control => control.Node != game.Hud.btnIdleMine.Node && tapped.Add(control.Node)).ToList())
        {
            if (!game.CanTap(control))
                continue;

            // An untimed frame takes up work left over from going there, which would otherwise
            // count against the tap.
            frames.Frame();
            // Windows is a lazy query; without ToList it would run after the tap and find nothing
            // new.
            var before = Windows().ToList();
            var longest = frames.Frame(() => game.Tap(control));
            // Windows are told apart by node name, and a name already measured is not timed again.
            // If several are new, the last in tree order counts.
            if (Windows().Except(before).LastOrDefault() is { } name && !openings.ContainsKey(name))
            {
                // Opening work may spread over later frames, so the longest of the tap's frame and
                // these 24 is kept.
                for (var i = 0; i < OpeningFrames; i++)
                    longest = Math.Max(longest, frames.Frame());
                openings[name] = new Opening(goThere, control, longest, frames.Compare(GlanceFrames));
            }

            busy.TidyUp();
            goThere();
        }
    }

    IEnumerable<string> Windows() =>
        from node in game.Engine.Root.Descendants()
        where node.IsShown && (node.Get<BaseDialog>() is not null || node.Get<BasePanel>() is not null || node.Get<DialogFrame>() is not null)
        select node.Name;

    /// <summary>
    /// Keeps the way there and the control, so that Run can open the same dialog again.
    /// </summary>
    sealed record Opening(Action GoThere, Node Control, double LongestFrame, Comparison Open);
}
