/*
 * Serves a player's tasks: listing them, drawing new ones, handing out the token for extra rewards
 * and paying the rewards. Each route starts from TaskBook.Of, directly or through Claimable, so
 * ended tasks are gone before anything is read. A client may fetch the token of a finished task
 * and then claim with or without it. The ToWire methods and ToWireRequirement turn tasks and
 * rewards into the fields of the answer and change nothing.
 */
using Ostrevan.OfflineServer.Rewards;

namespace Ostrevan.OfflineServer.Tasks;

internal static class TaskRoutes
{
    /// <summary>
    /// Applies to coin, cash and ticket rewards, and only when the claim carries the token.
    /// </summary>
    private const int VideoMultiplier = 2;

    [Get("/tasks")]
    public static object Tasks(Player player)
    {
        // Opening the book can remove tasks, so even this read may change the player's state.
        var book = TaskBook.Of(player);
        return new
        {
            canDrawNewTasks = book.Missing(player.World.Now).Any(),
            // A claimed monthly task stays, to keep its bar full.
            cycleDetails = book
                .Tasks.Where(task => !task.IsClaimed || task.Errand.Cycle == Cycle.Month)
                .GroupBy(
                    task => task.Errand.Cycle,
                    (cycle, tasks) => new { cycleName = $"{cycle}", tasks = tasks.Select(task => ToWire(task, player)) }
                ),
        };
    }

    /// <summary>
    /// The book must be opened first: an ended task still in it would count as filling its cycle
    /// and stop the draw.
    /// </summary>
    [Post("/tasks/draw")]
    public static void Draw(Player player) => TaskBook.Of(player).Draw(player);

    /// <summary>
    /// Goes through Claimable, so the token is given only while the task is done and unclaimed.
    /// </summary>
    [Get("/tasks/{id}/rewards/extra-token")]
    public static object ExtraToken(Player player, string id) => new { token = Claimable(player, id).ExtraToken };

    [Post("/tasks/{id}/rewards/claim")]
    public static void Claim(Player player, Call call, string id)
    {
        // The task and the token are both checked before anything changes, so a refusal leaves the
        // task unclaimed and grants nothing.
        var (task, token) = (Claimable(player, id), call.Query("extra-rewards-token"));
        // A claim without a token is accepted and pays the plain rewards; only a token that
        // differs from the task's is refused.
        Refusal.If(token is not null && token != task.ExtraToken, "INVALID_TOKEN");

        task.IsClaimed = true;
        // With the token, a coin reward is repeated and so granted twice, while an item has no
        // multiplier and is granted once. Without it, each reward is granted once.
        foreach (
            var reward in task.Errand.Rewards.SelectMany(reward =>
                Enumerable.Repeat(reward, token is null ? 1 : MultiplierOf(reward) ?? 1)
            )
        )
            reward.GrantTo(player);
        Deeds.Record(player, Deed.TaskClaimed);
    }

    /// <summary>
    /// Throws for an id that is not in the book, a claimed task or an unfinished one, so callers
    /// can rely on the result being done and unclaimed.
    /// </summary>
    private static DrawnTask Claimable(Player player, string id)
    {
        var task =
            TaskBook.Of(player).Tasks.Find(task => task.Id == id) ?? throw Refusal.NotFound("There is no such task.");
        Refusal.If(task.IsClaimed, "REWARD_ALREADY_CLAIMED");
        Refusal.If(!task.IsDone, "TASK_NOT_COMPLETED");
        return task;
    }

    /// <summary>
    /// Null means that the token makes no difference to this reward: Claim falls back to 1, and the
    /// client is sent no multiplier.
    /// </summary>
    private static int? MultiplierOf(Reward reward) =>
        reward.rewardType is "coin" or "cash" or "tickets" ? VideoMultiplier : null;

    private static object ToWire(DrawnTask task, Player player)
    {
        var errand = task.Errand;
        // A tag outside the three listed gets the last colour, but its text key is still built
        // from the tag itself.
        return new
        {
            id = task.Id,
            name = errand.Name,
            createdAt = task.Drawn.AsText(),
            expiry = task.Ends.AsText(),
            requirements = new[] { ToWireRequirement(task, player) },
            completionIndicator = new { completed = task.Progress, toComplete = task.Goal },
            rewards = new
            {
                kind = errand.IsSpecial ? "Special" : "Normal",
                rewards = errand.Rewards.Select(reward => new
                {
                    reward = ToWire(reward),
                    multiplier = MultiplierOf(reward),
                }),
            },
            extraDetails = new
            {
                tagColorHex = errand.Tag switch
                {
                    "short" => "16804F",
                    "long" => "0F6168",
                    "promo" => "B9770A",
                    _ => "7357E0",
                },
                tagKey = $"tasks.task.type.{errand.Tag}",
                translationKey = errand.Name,
                showAsExtraPriority = errand.Cycle == Cycle.Month ? 1 : (int?)null,
            },
            isClaimed = task.IsClaimed,
        };
    }

    /// <summary>The figures that the task's description names, in the fields that its kind of requirement reads.</summary>
    private static object ToWireRequirement(DrawnTask task, Player player)
    {
        var (errand, goal) = (task.Errand, task.Goal);
        // A category is done as soon as it has a tally, whatever the amount. ToDictionary throws
        // on a repeated key, so an errand must name each category once.
        var categoriesDone = errand.Categories.ToDictionary(category => category, task.Tallies.ContainsKey);
        // The goal and the progress go out under several names, of which the client reads those of
        // the errand's kind. The collection is filled only for a collection errand without a
        // country, with one entry for each subject venue.
        return new
        {
            kind = errand.Requirement,
            toBidCount = goal,
            toClaim = goal,
            toCollect = goal,
            toSell = goal,
            soldCount = task.Progress,
            toTravel = goal,
            traveled = task.Progress,
            categories = errand.Categories,
            category = errand.Categories.FirstOrDefault(),
            from = new[] { Errand.MapRewardsFrom },
            isCategoryCollectedMap = categoriesDone,
            isCategorySoldMap = categoriesDone,
            collectedCategories = task.Tallies.Keys.ToDictionary(category => category, _ => Array.Empty<string>()),
            countryCode = errand.Country is { } country ? new { value = country } : null,
            collection = errand.Tally == Tally.Collection && errand.Country is null
                ? task
                    .Subjects.Select(id => player.World.Venue(id))
                    .Select(venue => new
                    {
                        property = new
                        {
                            id = venue.Id,
                            categoryId = venue.CategoryId,
                            name = venue.Name,
                            allAvailableShares = venue.MaxShares,
                        },
                        toCollectShares = errand.PerSubject,
                        collectedShares = task.Tallies.GetValueOrDefault(venue.Id),
                    })
                : null,
        };
    }

    /// <summary>
    /// Most kinds are the type with a capital and "Reward" added, as "cash" gives "CashReward";
    /// "coin" and "tickets" are the exceptions. An empty type would throw at type[0]. A ticket type
    /// may occur only once in a reward, since it becomes a dictionary key.
    /// </summary>
    private static object ToWire(Reward reward) =>
        new
        {
            kind = reward.rewardType switch
            {
                "coin" => "CoinsReward",
                "tickets" => "TravelTicketReward",
                var type => $"{char.ToUpperInvariant(type[0])}{type[1..]}Reward",
            },
            reward.coins,
            reward.cash,
            duration = reward.durationMillis,
            reward.typeName,
            reward.skillName,
            reward.plusLevels,
            increase = reward.plusLevels,
            bundleTickets = reward.ticketsDetails.ToDictionary(ticket => ticket.ticketType, ticket => ticket.quantity),
            reward.certificates,
            reward.shareFragments,
            collectionId = reward.typeName switch
            {
                "avatar" when reward.rewardType == "item" => "AVATARS",
                "frame" when reward.rewardType == "item" => "FRAMES",
                _ => null,
            },
            reward.itemId,
        };
}
