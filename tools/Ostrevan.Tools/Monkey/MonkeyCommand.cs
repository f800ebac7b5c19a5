/*
 * Plays the game with a range of seeds, several at a time and one Monkey to a seed, then reports
 * the faults and the screens and popups the seeds came to. The worker threads share a dictionary
 * of the monkeys at play, a bag of the places reached and a count of failures. Meanwhile a timer
 * reads that dictionary and ends the whole process when a step runs too long. Once the last seed
 * is done, the places reached are set against the game's own enums and the outcome becomes the
 * exit code.
 */
using System.Collections.Concurrent;

namespace Ostrevan.Tools.Monkey;

internal static class MonkeyCommand
{
    /// <summary>
    /// A step that runs longer than this counts as hung. The timer waits as long before its first
    /// check, as no step can be overdue sooner, and then checks every quarter of it, 22.5 seconds.
    /// </summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(90);

    /// <summary>
    /// The end of the range is exclusive: a first seed of 5 and 20 seeds play 5 to 24. With 0 seeds
    /// nothing is played and the result is 0. Places not reached are printed but leave the result
    /// at 0, while a single fault makes it 1.
    /// </summary>
    public static int Run(int firstSeed, int seeds, int steps)
    {
        var playing = new ConcurrentDictionary<int, Monkey>();
        var reached = new ConcurrentBag<string>();
        var failed = 0;
        // Values is a snapshot, so the timer's thread can walk it while the workers add and remove
        // monkeys.
        using var watchdog = new Timer(_ => EndIfHanging(playing.Values), null, LongestStep, LongestStep / 4);

        Parallel.For(
            firstSeed,
            firstSeed + seeds,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            seed =>
            {
                // The monkey is entered before it plays, as the watchdog sees only those in the
                // dictionary.
                var monkey = playing[seed] = new Monkey(seed);
                if (monkey.Play(steps) is { } fault)
                {
                    // Several workers may fail at the same moment, and a plain increment of the
                    // shared local could lose one of them.
                    Interlocked.Increment(ref failed);
                    Console.Error.WriteLine($"{fault}\n");
                }
                // A finished monkey has to leave the dictionary: its last step would go on ageing
                // there, and after 90 seconds the watchdog would take it for a hang.
                playing.TryRemove(seed, out _);
                foreach (var place in monkey.Reached)
                    reached.Add(place);
            }
        );

        // Each with the number of seeds that came there, so that the places seldom come to stand out.
        var seedsAt = reached.CountBy(place => place).ToDictionary();
        // Places are matched as text, so a popup needs its " (popup)" ending both here and in the
        // table of reasons. A lookup gives an empty sequence for a key it lacks, so either half
        // may be missing.
        var missing = Unreached(seedsAt).ToLookup(Unreachable.ContainsKey);
        Console.WriteLine(
            $"Reached: {string.Join(", ", seedsAt.OrderBy(place => place.Key).Select(place => $"{place.Key} ×{place.Value}"))}"
        );
        Console.WriteLine($"Not reached, for no known reason: {string.Join(", ", missing[false])}");
        foreach (var place in missing[true])
            Console.WriteLine($"Not reached: {place}, as {Unreachable[place]}");
        Console.WriteLine($"{seeds - failed} of {seeds} seeds ran clean.");
        return failed == 0 ? 0 : 1;
    }

    /// <summary>Why no tap, or in a seed's time seldom one, leads to some screens and popups of the game.</summary>
    private static readonly Dictionary<string, string> Unreachable = new()
    {
        ["AddFriends"] = "nothing in the game leads to it",
        ["AttInfo"] = "only an iPhone asks leave to track the player, and the game plays as an Android phone",
        ["BrightPremiumRewardPopup (popup)"] = "only an iPhone offers the web-indexing reward",
        ["Owners"] = "nothing in the game leads to it: the screen after a purchase lists the shareholders itself",
        ["Ban"] = "only a server that has banned the player leads there",
        ["ServerMaintenance"] = "only a server under maintenance, or a remote value that says so, leads there",
        ["UpdateRequired"] = "only a server that refuses this version of the game leads there",
        ["DoubleOffer (popup)"] = "it follows a coin pack bought in the device's store, which a desktop does not have",
        ["FreeVipPassPopup (popup)"] = "nothing in the game opens it",
        ["GPSFailedToFindLocation (popup)"] = "nothing in the game opens it",
        ["RateUs (popup)"] = "it hands the player to the store page and closes in the frame it opened in",
        ["StoryPopup (popup)"] = "a story shows only while it runs, and the one there is runs in August 2027",
        ["StPatrickFound (popup)"] = "nothing in the game opens it: a leprechaun on the map offers its coins at once",
        ["ClaimPropertyForShareFragments (popup)"] =
            "only shares made of a full set of fragments or of a continent's points lead there; a fourth of the seeds"
            + " begin a purchase short of a set",
        ["ContinentsConvertConfirmationPopup (popup)"] =
            "only shares chosen in the conversion popup and completed lead there, which a seed seldom does before it"
            + " leaves that popup",
        ["TravelTicketUseConfirmation (popup)"] =
            "only a ticket held for an agent on the way leads there, and the seeds whose agents are abroad hold none",
        ["RewardsFromMilestonesPopup (popup)"] =
            "only shares turned into a continent's points past one of its milestones lead there; a seed seldom gathers"
            + " and confirms that many",
        ["SorryKiddo (popup)"] =
            "only a holding tapped in Orwick's portfolio leads there, which a seed finds only through the shareholders"
            + " of a country",
        ["EasterEggRewardClaimed (popup)"] = "only the coins of an egg on the map, once taken, lead there",
        ["StPatrickEnough (popup)"] = "only the coins of a leprechaun on the map, once taken, lead there",
        ["TravelBankForwarding (popup)"] =
            "only a ticket wanted for an agent on the way, without the coins for it, leads there; a fourth of the seeds"
            + " begin short of coins with their agents abroad",
        ["TaskItemReward (popup)"] =
            "only a finished task that gives a look leads there; a fourth of the seeds begin with one waiting",
        ["TasSpecialkRewardPopup (popup)"] =
            "only the week's special task, once finished, leads there; a fourth of the seeds begin with it waiting",
    };

    /// <summary>The screens and popups that the game has and no seed came to.</summary>
    private static IEnumerable<string> Unreached(Dictionary<string, int> reached) =>
        Enum.GetValues<ScreenIdentifier>()
            .Except(Unbuilt.Screens)
            .Select(screen => $"{screen}")
            .Concat(Enum.GetValues<PopupIdentifier>().Except(Unbuilt.Popups).Select(popup => $"{popup} (popup)"))
            .Where(place => !reached.ContainsKey(place))
            .Order();

    private static void EndIfHanging(IEnumerable<Monkey> monkeys)
    {
        // With checks at 90, 112.5 and 135 seconds, a step begun at 30 is 82.5 seconds old at the
        // second and is caught at the third, aged 105.
        if (monkeys.FirstOrDefault(monkey => DateTime.UtcNow - monkey.StepBegan > LongestStep) is not { } hanging)
            return;

        Console.Error.WriteLine(hanging.Describe("a step does not end"));
        // The timer's thread cannot unwind a worker stuck in a step, so the process ends here, the
        // other seeds with it and without the summary.
        Environment.Exit(1);
    }
}
