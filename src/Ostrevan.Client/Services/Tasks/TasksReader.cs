/*
 * Turns the server's task cycles into the two lists of TasksDetails. ToTasksData flattens the
 * cycles and has Read convert each task; Read gathers rewards, requirement and wording, and then
 * builds a MegaTask or an ordinary task. As the two are handled as plain objects on the way, they
 * are parted by type at the end.
 */
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Tasks.Wire;
using GameTask = Ostrevan.Client.Models.Tasks.Task;
using WireTask = Ostrevan.Client.Services.Tasks.Wire.Task;

namespace Ostrevan.Client.Services.Tasks;

/// <summary>Sorts the server's task cycles into tasks and mega tasks, and words them.</summary>
internal static class TasksReader
{
    public static TasksDetails ToTasksData(TasksCycles wire)
    {
        // A null cycle list, a null cycle and a null task array all count as empty.
        var all = (wire.cycleDetails ?? []).SelectMany(cycle => cycle?.tasks ?? []).ConvertEach(Read);
        // OfType passes over nulls, so a task that Read rejects lands in neither list.
        return new(wire.canDrawNewTasks, [.. all.OfType<GameTask>()], [.. all.OfType<MegaTask>()]);
    }

    private static object? Read(WireTask wire)
    {
        var rewards = TaskRewardReader.ToRewards(wire.rewards?.rewards);
        // Each requirement that reads words the task again; a wording that fails keeps the one before it.
        var (title, description) = ("", "");
        // Overwritten on each turn, as are the icons, so the last requirement decides both what
        // the task carries and whether it is kept.
        IRequirement? last = null;
        List<CategoryIconData>? icons = null;
        foreach (var requirement in wire.requirements ?? [])
        {
            last = RequirementReader.ToRequirement(
                requirement,
                wire,
                out var first,
                out var second,
                out var third,
                out icons
            );
            // Skips the wording, so title and description stay as an earlier requirement left
            // them.
            if (last is null)
                continue;

            var key = $"task.{wire.extraDetails.translationKey}";
            title = Worded("Title", $"{key}.title", title);
            description = Worded("Description", $"{key}.description", description, first, second, third);
        }
        // Reached with null when there are no requirements or the last one gave no result; the
        // task is then dropped.
        if (last is null)
            return null;

        // The presence of a priority decides, not its size: 0 makes a mega task too.
        return wire.extraDetails.showAsExtraPriority is { } priority
            ? ToMegaTask(wire, priority)
            : ToTask(wire, rewards, last, icons, title, description);
    }

    private static MegaTask ToMegaTask(WireTask wire, long priority) =>
        new(
            wire.id,
            TaskRewardReader.ToRewards(wire.rewards?.rewards),
            TaskRewardReader.ToRewardType(wire),
            wire.completionIndicator.completed,
            wire.completionIndicator.toComplete,
            Expiry(wire.expiry),
            Date(wire.createdAt, "task's creation"),
            wire.isClaimed,
            priority
        );

    /// <summary>
    /// The colour arrives without its "#", so "ff8800" becomes "#ff8800". Missing rewards and kinds
    /// other than Special count as Normal.
    /// </summary>
    private static GameTask ToTask(
        WireTask wire,
        List<ITaskReward> rewards,
        IRequirement requirement,
        List<CategoryIconData>? icons,
        string title,
        string description
    )
    {
        var extra = wire.extraDetails;
        return new(
            wire.name,
            wire.id,
            description,
            title,
            Date(wire.createdAt, "task's creation"),
            Expiry(wire.expiry),
            rewards,
            new($"#{extra.tagColorHex}", extra.tagKey, extra.backgroundUrl, extra.translationKey),
            wire.completionIndicator.completed,
            wire.completionIndicator.toComplete,
            requirement,
            wire.rewards?.kind == WireTask.RewardsKind.Special ? RewardsKind.Special : RewardsKind.Normal,
            icons,
            wire.isClaimed
        );
    }

    /// <summary>
    /// Catches only FormatException, which a text raises when its placeholders do not fit the
    /// arguments; other exceptions pass to the caller.
    /// </summary>
    private static string Worded(string what, string key, string before, params object?[] arguments)
    {
        try
        {
            return Texts.Format(key, arguments);
        }
        catch (FormatException)
        {
            Log.Error($"Task {what} Formatting Error key:{key}");
            return before;
        }
    }

    private static DateTime? Date(string? text, string field) => DateAndTime.DateTimeFromStringDate(text, field);

    /// <summary>A task without an end may say so with blanks.</summary>
    private static DateTime? Expiry(string? text) => string.IsNullOrWhiteSpace(text) ? null : Date(text, "task's end");
}
