/*
 * Calls the task endpoints of the game API and prepares tasks for display. GetTasks reads the
 * tasks and publishes them through TasksDetails; GetDrawTasks builds on it, drawing new tasks if
 * the server allows it and then reading again. Drawing, claiming and fetching an extra token do
 * not refresh TasksDetails themselves, so a caller that needs the new state must read the tasks
 * afterwards. The remaining methods filter, group or name tasks already fetched, and the feature
 * status comes from remote configuration.
 */
using Newtonsoft.Json;
using Ostrevan.Client.Models.Personalisation;
using Ostrevan.Client.Models.Tasks;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.Services.RemoteConfig;
using Ostrevan.Client.Services.Tasks.Wire;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Client.Services.Tasks;

public sealed class TasksService : ITasksService
{
    private const string CallerHeader = "qx-ctx-caller-id";
    private const string FeatureKey = "tasks_feature";

    /// <summary>The draw asks for a position, but is never told the player's.</summary>
    private static readonly DrawTasksBody.Coords DrawPosition = new(50, 19);

    /// <summary>
    /// Matched exactly, case included, by ToTasksWithTabKind. Removing a tag moves its tasks off
    /// the TASKS tab.
    /// </summary>
    private static readonly string[] EverydayTags =
    [
        "tasks.task.type.short",
        "tasks.task.type.promo",
        "tasks.task.type.long",
        "tasks.task.type.tutorial",
    ];

    private static readonly ErrorTable<GetTasksErrorCode> GetErrors = new("tasks.get.tasks.unknown.error");
    private static readonly ErrorTable<DrawTasksErrorCode> DrawErrors = new("tasks.draw.tasks.unknown.error");
    private static readonly ErrorTable<GetExtraTokenErrorCode> TokenErrors = new("tasks.get.extra.token.unknown.error");
    private static readonly ErrorTable<PostClaimRewardsErrorCode> ClaimErrors = new(
        "tasks.claim.rewards.unknown.error"
    );

    private readonly GameApi _api = new();

    /// <summary>
    /// Set only when GetTasks succeeds, so a failed read leaves the earlier details in place.
    /// </summary>
    public ObservableProperty<TasksDetails?> TasksDetails { get; } = new();

    public ObservableProperty<TasksFeatureStatus> TasksFeatureStatus
    {
        get
        {
            // Reading the property brings it up to date with the remote value. It is set only when
            // the status differs, and a missing or unreadable setting leaves the last status
            // standing.
            if (ConfiguredStatus() is { } status && status != field.Value)
                field.Set(status);
            return field;
        }
    } = new();

    /// <summary>
    /// Looked up for each request, so a change of player takes effect without a new service.
    /// </summary>
    private static string? PlayerId => Service<IUserProfileService>().ID;

    /// <summary>Names the avatar and frame rewards, which the server sends as bare ids. Changes the details in place.</summary>
    public static TasksDetails? UpdateFramesAndAvatars(
        TasksDetails? tasksDetails,
        List<SingleAvatarData>? avatars,
        List<Frame>? frames
    )
    {
        // Covers the ordinary tasks, not the mega tasks. Null details mean no work and are
        // returned as null.
        foreach (var reward in tasksDetails?.Tasks.SelectMany(task => task.Rewards) ?? [])
        {
            // A reward whose item is not in the given list, or whose list is null, keeps the
            // values it had.
            switch (reward)
            {
                case TaskAvatarReward prize when avatars?.Find(known => known.AvatarID == prize.ItemId) is { } avatar:
                    // An avatar id of "gold-fox_2" leads to the key
                    // "avatar.name.gold.fox.2.title".
                    prize.RewardValue = Texts.Get($"avatar.name.{ToItemId(avatar.AvatarID)}.title");
                    prize.PlayerAvatar = new(avatar.AvatarURL, avatar.AvatarID);
                    break;
                case TaskFrameReward prize when frames?.Find(known => known.FrameID == prize.ItemId) is { } frame:
                    prize.RewardValue = Texts.Get($"frame.name.{ToItemId(frame.FrameID)}.title");
                    break;
            }
        }
        return tasksDetails;
    }

    /// <summary>The id as it stands in a text key: with dots for its dashes and underscores.</summary>
    public static string ToItemId(string? itemId) =>
        string.Join('.', (itemId ?? "").Split(['-', '_'], StringSplitOptions.RemoveEmptyEntries));

    public async Task<HttpResponseWithContent<TasksDetails, GetTasksErrorCode>> GetDrawTasks(
        CancellationTokenSource? cts
    )
    {
        var current = await GetTasks(cts);
        // Returns the first read as it is, both when it has no content and when there is nothing
        // to draw.
        if (current.Content is not { CanDrawNewTasks: true })
            return current;

        var draw = await DrawTasks(cts);
        // The draw's answer carries no tasks, so a second read is needed to return and publish
        // them.
        if (draw.HasNoErrors)
            return await GetTasks(cts);

        // The draw has its own error type, so its failure is rebuilt as a GetTasks one: same
        // response and user message, but the code Unspecified. TasksDetails still holds the first
        // read.
        var failure = new HttpResponseWithContent<TasksDetails, GetTasksErrorCode>(draw);
        failure.SetError(GetTasksErrorCode.Unspecified, draw.UserFacingErrorMessage);
        return failure;
    }

    public async Task<HttpResponseWithContent<TasksDetails, GetTasksErrorCode>> GetTasks(CancellationTokenSource? cts)
    {
        var result = await _api.Get<TasksCycles>($"/tasks", cts)
            .Header(CallerHeader, PlayerId)
            .ToResult(GetErrors, TasksReader.ToTasksData);
        if (result.HasNoErrors)
            TasksDetails.Set(result.Content);
        return result;
    }

    public Task<HttpResponse<DrawTasksErrorCode>> DrawTasks(CancellationTokenSource? cts)
    {
        // The base offset leaves out daylight saving time.
        var offset = Time.Clock.LocalTimeZone.BaseUtcOffset;
        // The custom format prints no sign, so one is put in front: an offset of five and a half
        // hours gives "+05:30:00".
        var timeZone = $@"{(offset.Hours > 0 ? '+' : '-')}{offset:hh\:mm\:ss}";
        return _api.Post($"/tasks/draw", cts)
            .Header(CallerHeader, PlayerId)
            .Body(new DrawTasksBody(timeZone, DrawPosition))
            .ToResult(DrawErrors);
    }

    public Task<HttpResponseWithContent<ExtraToken, GetExtraTokenErrorCode>> GetExtraTokenTasks(
        string taskId,
        CancellationTokenSource? cts
    ) =>
        _api.Get<ExtraToken>($"/tasks/{taskId}/rewards/extra-token", cts)
            .Header(CallerHeader, PlayerId)
            .ToResult(TokenErrors, token => token);

    /// <summary>
    /// An empty token is treated as no token: both go to the query as null.
    /// </summary>
    public Task<HttpResponse<PostClaimRewardsErrorCode>> PostClaimRewardsTasks(
        string taskId,
        string? token,
        CancellationTokenSource? cts
    ) =>
        _api.Post($"/tasks/{taskId}/rewards/claim", cts)
            .FormQuery("extra-rewards-token", token is "" ? null : token)
            .Header(CallerHeader, PlayerId)
            .ToResult(ClaimErrors);

    public List<ITaskData> ToTasksWithHeaders(TasksDetails? tasksData, TaskTabKind taskTabKind)
    {
        // A lookup gives an empty sequence for a key it lacks, so both sections can be asked for
        // without a check.
        var byCompletion = (ToTasksWithTabKind(taskTabKind, tasksData?.Tasks) ?? []).ToLookup(task => task.IsCompleted);
        return
        [
            .. Section("tasks.header.finished", byCompletion[true]),
            .. Section("tasks.header.in.progress", byCompletion[false]),
        ];

        // Adds a header only above a section that has tasks: two finished tasks and none in
        // progress give three entries in all.
        static IEnumerable<ITaskData> Section(string key, IEnumerable<ITaskData> tasks) =>
            tasks.Any() ? tasks.Prepend(new TaskHeader(Texts.Get(key))) : [];
    }

    /// <summary>
    /// Compares two yes-or-no answers: is the tag an everyday one, and is the tab TASKS? A promo
    /// task thus shows under TASKS, while a task with another tag or none shows under the other
    /// kinds of tab. A null list gives null.
    /// </summary>
    public IEnumerable<GameTask>? ToTasksWithTabKind(TaskTabKind taskTabKind, List<GameTask>? tasks) =>
        tasks?.Where(task =>
            Array.Exists(EverydayTags, tag => tag == task.ExtraDetails?.TagKey) == (taskTabKind == TaskTabKind.TASKS)
        );

    /// <summary>
    /// Takes the first entry whose `enviro` equals BETA or PROD, by the backend in use. Null means
    /// that no status could be found; broken JSON is logged and gives null as well, so reading the
    /// status does not fail on it.
    /// </summary>
    private static TasksFeatureStatus? ConfiguredStatus()
    {
        var environment = BackendBetaInterpreter.IsBackendBeta ? "BETA" : "PROD";
        try
        {
            var setting = JsonConvert.DeserializeObject<TasksFeatureStatusConfigProperty>(
                Service<IFirebaseRemoteConfigService>().GetString(FeatureKey)
            );
            return setting?.featureStatus?.FirstOrDefault(entry => entry?.enviro == environment)?.status;
        }
        catch (JsonException exception)
        {
            Log.Error($"The remote value {FeatureKey} cannot be read: {exception.Message}");
            return null;
        }
    }

    private sealed record TasksFeatureStatusConfigProperty(
        [property: JsonProperty("feature_status")] FeatureStatus?[]? featureStatus
    );

    private sealed record FeatureStatus(TasksFeatureStatus status, string? enviro);
}
