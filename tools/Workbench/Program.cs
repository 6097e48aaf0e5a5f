/*
 * Runs the workbench command named by the first argument and hands it the remaining ones. The exit
 * code is the command's own, 2 with the usage text for a wrong call, or 1 with just the message
 * for the expected kinds of failure.
 */
using ReruLumora.Workbench;
using ReruLumora.Workbench.Benchmarks;
using ReruLumora.Workbench.Playing;

const string Usage = """
    Usage: Workbench COMMAND
      shots DIR [--lang en|zh-TW|zh-CN] [NAME]    a picture of every screen whose name contains NAME
      drive FILE [--data-dir DIR] [--seed N]      plays a text file of steps ("-" reads standard input)
      check                                       lints the content
      play [--seed N] [--hours H] [--monkey N]    a scripted player, into the second world or for H hours, then N random steps;
           [--travel] [--load-from DIR]           with --travel it moves on to the second world once nothing in the first
           [--save-to DIR] [--trace FILE]         pays back faster
      prices SAVE_DIR                             each next upgrade level of a save: price, minutes of income, payback
      bench SAVE_DIR [frames|dialogs|updates|     times the game on a copy of a save; all but updates need a display;
            minute]                               minute: what a minute allocates, in its lobby and on a new game's lesson
            [--clock wall|cpu]
    """;

try
{
    // Built inside the try, so a UsageException from reading the arguments is answered with the
    // usage text as well.
    var arguments = new Arguments(args.Skip(1));
    // With no arguments this is null, which falls to the last arm just as an unknown name does.
    // Names must match in case.
    return args.FirstOrDefault() switch
    {
        "shots" => ShotsCommand.Run(arguments),
        "drive" => DriveCommand.Run(arguments),
        "check" => CheckCommand.Run(arguments),
        "play" => PlayCommand.Run(arguments),
        "prices" => PricesCommand.Run(arguments),
        "bench" => BenchCommand.Run(arguments),
        _ => throw new UsageException("Name a command."),
    };
}
catch (UsageException problem)
{
    Console.Error.WriteLine($"{problem.Message}\n{Usage}");
    return 2;
}
catch (Exception problem) when (problem is GameFault or ContentException or StorageException or IOException)
{
    // Exceptions outside the filter are not caught here and end the process with their stack
    // trace.
    Console.Error.WriteLine(problem.Message);
    return 1;
}
