using Ostrevan.Client.Onboarding.FindObject;
using Ostrevan.Client.Onboarding.Overlay;
using Ostrevan.Client.UI.Screens.Tasks;
using Ostrevan.Client.UI.Widgets.Lists;
using GameTask = Ostrevan.Client.Models.Tasks.Task;

namespace Ostrevan.Client.Onboarding.Actions;

/// <summary>Scrolls the tasks list to the task of a tag and cuts the mascot's veil open over its row.</summary>
public class OnboardingSelectTaskAction : OnboardingStepAction
{
    private OnboardingOrwickOverlay? _overlay;
    private CustomObjectPool? _list;

    /// <summary>The tag key of the task, exactly.</summary>
    public string TaskKey { get; init; } = "tasks.task.type.promo";

    public sealed override void Invoke(OnboardingStep step, OnboardingStage stage) => Select(step).Forget();

    /// <summary>What of the row the hole goes over: none leaves the veil as it is.</summary>
    private protected virtual Node? Target(TaskListElement row) => row;

    private async Task Select(OnboardingStep step)
    {
        _overlay = await WaitFor<OnboardingOrwickOverlay>(OnboardingObjectReferenceId.OnboardingOrwickOverlay, step);
        _list = _overlay is null
            ? null
            : await WaitFor<CustomObjectPool>(OnboardingObjectReferenceId.TasksScrollView, step);
        if (_list is not { } list)
            return;

        if (list.GetActiveElements().Count > 0)
        {
            Handle(list, null).Forget();
            return;
        }

        void OnElementsChanged(List<PoolPrefab> _) => Handle(list, OnElementsChanged).Forget();
        list.OnElementsChanged += OnElementsChanged;
    }

    private async Task Handle(CustomObjectPool list, Action<List<PoolPrefab>>? subscribed)
    {
        var index = list
            .PoolElementsData.Select(data => data.PoolData)
            .ToList()
            .FindIndex(item => item is TaskListElement.PoolData { TaskData: GameTask task } && IsWanted(task));
        if (list.GetActiveElements().Count == 0 || index < 0)
            return;

        await ScrollToItem(list, index);
        if (
            list.GetActiveElements()
                .OfType<TaskListElement>()
                .FirstOrDefault(row => row.Task is { } shown && IsWanted(shown))
            is not { } row
        )
        {
            Log.Error($"Couldn't find task element of TaskKey: {TaskKey}");
            return;
        }

        if (subscribed is not null)
            list.OnElementsChanged -= subscribed;
        if (Target(row) is { } target)
            _overlay?.InvertedMaskController.SetCutoutRectTransform(target.Rect);
    }

    private bool IsWanted(GameTask task) => task.ExtraDetails?.TagKey == TaskKey;
}

/// <summary>As <see cref="OnboardingSelectTaskAction"/>, with the hole over the row's claim or double button.</summary>
public sealed class OnboardingSelectTaskAndButtonAction : OnboardingSelectTaskAction
{
    public enum ButtonKind
    {
        CLAIM,
        AD,
    }

    public ButtonKind ButtonToSelect { get; init; }

    /// <summary>The script may name a pointer here; the tutorial shows pointers with their own action.</summary>
    public PointerData? PointerData { get; init; }

    private protected override Node? Target(TaskListElement row)
    {
        var name = ButtonToSelect == ButtonKind.AD ? "ButtonDoubleMain" : "ClaimButtonMain";
        return row.Object.SelfAndDescendants().FirstOrDefault(item => item.Name == name)?.GetComponent<Button>();
    }
}
