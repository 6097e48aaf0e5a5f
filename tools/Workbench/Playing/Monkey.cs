/*
 * Stresses a running game with random input. Run draws a step from NextStep, performs it, lets 1
 * to 29 updates pass and audits the save after every 25th step. The choices and the waits share
 * one seeded Random, so a run repeats from the same seed and game state only while the order of
 * draws stays the same.
 */
namespace ReruLumora.Workbench.Playing;

/// <summary>Taps, drags, waits and relaunches at random, and keeps an eye on the stored game.</summary>
public sealed class Monkey(TestGame game, int seed)
{
    const int StepsBetweenAudits = 25;

    readonly Random random = new(seed);

    /// <summary>Receives a line for every step.</summary>
    public TextWriter? Trace { get; init; }

    public void Run(int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            var (what, act) = NextStep();
            Trace?.WriteLine($"monkey {step}: {what}");
            try
            {
                act();
                game.Step(random.Next(1, 30));
                // A step can make the game ask to quit; relaunching on the same store gives the
                // next step a running game.
                if (game.Engine.QuitRequested)
                    game.Relaunch();
                if (step % StepsBetweenAudits == 0)
                    game.AuditSave();
            }
            catch (GameFault fault)
            {
                throw new GameFault($"monkey step {step} ({what}): {fault.Message}");
            }
        }
    }

    (string What, Action Act) NextStep() => random.Next(200) switch
    {
        0 => ("relaunch", () => game.Relaunch(Absence())),
        1 => ("crash", () => game.KillAndRelaunch(Absence())),
        2 => ("minimise", () => game.Away(Absence())),
        3 => ("sleep", () => game.Sleep(Absence())),
        4 when random.Next(4) == 0 => ("clock back", () => game.SetClockBack(Absence())),
        < 8 when WorldSwitch() is { } button => ("world map", () => game.Tap(button)),
        < 20 => ("back", game.Back),
        < 30 => ("wait", () => game.Wait(random.Next(1, 20))),
        < 45 => ("drag", () => game.Drag(Anywhere(), Anywhere())),
        < 50 => ("wheel", () => game.Wheel(Anywhere(), random.Next(-5, 6))),
        < 180 when game.Controls().ToList() is { Count: > 0 } controls && controls[random.Next(controls.Count)] is var (node, point) =>
            ($"tap {node.Path}", () => game.TapAt(point)),
        _ => ("tap anywhere", () => game.TapAt(Anywhere())),
    };

    /// <summary>
    /// Null while there is no such controller or its button can't be tapped; a roll of 5 to 7 then
    /// falls through to the back step.
    /// </summary>
    Button? WorldSwitch() => SimulationStaticUIController.InstanceOrNull?.btnChangeWorld is { } button && game.CanTap(button) ? button : null;

    /// <summary>
    /// Draws both coordinates as fractions of the viewport, from 0 up to but not including 1.
    /// </summary>
    Vector2 Anywhere() => Screen.FromViewport(new Vector2(random.NextSingle(), random.NextSingle()));

    /// <summary>From a second to about a day.</summary>
    double Absence() => Math.Pow(10, 5 * random.NextDouble());
}
