/*
 * Picks a tool by the first argument and hands it the rest, the tool's result becoming the exit
 * code of the process. Arguments that fit no pattern, or numbers that do not parse, end in the
 * usage text and code 2.
 */
using Ostrevan.Desktop;
using Ostrevan.Tools.Bench;
using Ostrevan.Tools.Gallery;
using Ostrevan.Tools.Monkey;
using Ostrevan.Tools.Sample;
using Ostrevan.Tools.Watch;
using Ostrevan.Tools.WindowCheck;

// Each pattern fits one exact number of arguments, so an optional one needs an arm of its own that
// fills in the default: "monkey 20 300" starts at seed 0, and "gallery" without a folder falls
// through to the usage text.
return args switch
{
    ["gallery", var folder] => GalleryCommand.Run(folder, ""),
    ["gallery", var folder, var filter] => GalleryCommand.Run(folder, filter),
    ["gallery", var folder, var filter, var language] => GalleryCommand.Run(folder, filter, language),
    ["bench"] => BenchCommand.Run(""),
    ["bench", var filter] => BenchCommand.Run(filter),
    ["bench-round", var benchmark] => BenchCommand.RunRound(benchmark),
    ["monkey", var seeds, var steps] => Monkeys(seeds, steps, "0"),
    ["monkey", var seeds, var steps, var first] => Monkeys(seeds, steps, first),
    ["sample"] => DesktopHost.Run((_, _) => SamplePage.Template.Instantiate()),
    ["window-check"] => WindowCheckCommand.Run(),
    ["watch", var filter] => WatchCommand.Run(filter, "1"),
    ["watch", var filter, var pace] => WatchCommand.Run(filter, pace),
    _ => Usage(),
};

// The order changes on the way: "monkey 20 300 5" becomes Run(5, 20, 300). All three texts must
// parse before anything is played.
static int Monkeys(string seeds, string steps, string first) =>
    int.TryParse(seeds, out var count) && int.TryParse(steps, out var length) && int.TryParse(first, out var seed)
        ? MonkeyCommand.Run(seed, count, length)
        : Usage();

static int Usage()
{
    // Goes to the error stream, which keeps it out of output that is piped on.
    Console.Error.WriteLine(
        """
        ./dev gallery DIR [FILTER [LANG]] pictures of the scenes whose folder/name matches the regular expression,
                                          in the language of that code, such as de or ar, when one is given
        ./dev bench [FILTER]              measures the game against its budgets, or only the benchmarks whose
                                          name matches the regular expression
        ./dev monkey SEEDS STEPS [FIRST]  plays at random, and with every odd seed against a failing server
        ./dev sample                      opens a page of the engine's controls
        ./dev window-check                tries the real window on a virtual display
        ./dev watch FILTER [SECONDS]      plays the journeys whose Folder.Class.Journey matches the regular
                                          expression in a window, holding each touch that many seconds (1), or
                                          with "pause" until a key or a click; closing the window ends it

        The bench and the window check start virtual displays at the first free numbers, or at those that
        OSTREVAN_DISPLAYS names, such as "29 30".
        """
    );
    // Differs from the 1 that a monkey run with faults returns, so a script can tell a mistyped
    // command from a failed run.
    return 2;
}
