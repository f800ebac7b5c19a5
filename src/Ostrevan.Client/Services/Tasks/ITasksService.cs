using Ostrevan.Client.Models.Tasks;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Client.Services.Tasks;

public enum TasksFeatureStatus
{
    DISABLED,
    BACKEND_ENABLED,
    UI_ENABLED,
}

public enum TaskTabKind
{
    NONE,
    TASKS,
    EVENT_TASKS,
}

public enum GetTasksErrorCode
{
    Unspecified,
}

public enum DrawTasksErrorCode
{
    Unspecified,
}

public enum GetExtraTokenErrorCode
{
    Unspecified,
}

public enum PostClaimRewardsErrorCode
{
    Unspecified,
}

public interface ITasksService : IService
{
    /// <summary>Every read brings it up to date with the remote configuration.</summary>
    ObservableProperty<TasksFeatureStatus> TasksFeatureStatus { get; }

    /// <summary>The tasks as last fetched.</summary>
    ObservableProperty<TasksDetails?> TasksDetails { get; }

    /// <summary>Fetches the tasks, having new ones drawn first if they are due.</summary>
    Task<HttpResponseWithContent<TasksDetails, GetTasksErrorCode>> GetDrawTasks(CancellationTokenSource? cts);
    Task<HttpResponseWithContent<TasksDetails, GetTasksErrorCode>> GetTasks(CancellationTokenSource? cts);
    Task<HttpResponse<DrawTasksErrorCode>> DrawTasks(CancellationTokenSource? cts);
    Task<HttpResponseWithContent<ExtraToken, GetExtraTokenErrorCode>> GetExtraTokenTasks(
        string taskId,
        CancellationTokenSource? cts
    );
    Task<HttpResponse<PostClaimRewardsErrorCode>> PostClaimRewardsTasks(
        string taskId,
        string? token,
        CancellationTokenSource? cts
    );

    /// <summary>A tab's rows: the finished tasks, then those in progress, each group under its header.</summary>
    List<ITaskData> ToTasksWithHeaders(TasksDetails? tasksData, TaskTabKind taskTabKind);
    IEnumerable<GameTask>? ToTasksWithTabKind(TaskTabKind taskTabKind, List<GameTask>? tasks);
}
