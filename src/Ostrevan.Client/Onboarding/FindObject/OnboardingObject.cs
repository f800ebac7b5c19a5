using System.Numerics;

namespace Ostrevan.Client.Onboarding.FindObject;

public enum By
{
    TAG,
    LAYER,
    NAME,
    COMPONENT,
    PATH,
    ID,
    TEXT,
}

/// <summary>How to find an object of another feature's screen, and the object last found that way.</summary>
/// <param name="enabled">Only active objects count. Beneath a parent, this applies to the parent alone.</param>
public sealed class OnboardingObject(By by, string value, bool enabled = true, string? parentName = null)
{
    private const double Timeout = 20;
    private const double Interval = 0.5;
    private const double RecheckInterval = 1;

    public OnboardingObject(By by, string value, bool enabled, OnboardingObject parent)
        : this(by, value, enabled, parent.value) => parentBy = parent.by;

    public readonly By by = by;
    public readonly string value = value;
    public readonly bool enabled = enabled;
    public string? parentName = parentName;
    public By parentBy = by;
    private SceneObject? foundObject;

    /// <summary>Null again once the object has been destroyed.</summary>
    public SceneObject? FoundObject => foundObject.IsAlive() ? foundObject : null;

    /// <summary>The margins of a cut-out around the object: up, down, left, right.</summary>
    public Vector4 Padding { get; private set; }

    private bool HasParent => !string.IsNullOrEmpty(parentName);

    public bool IsActive() => FoundObject is { IsActive: true };

    public void SetPadding(Vector4 padding) => Padding = padding;

    public Vector4 GetPadding() => Padding;

    public bool FindObject() => Keep(HasParent ? Beneath(First(parentBy, parentName!)) : First(by, value));

    public bool FindObjectWithParent(string parentName)
    {
        this.parentName = parentName;
        return FindObject();
    }

    public bool FindObjectWithParent(SceneObject parent)
    {
        parentName = parent.Name;
        return Keep(Beneath(parent));
    }

    /// <summary>Polls until the object is there. After a time-out or a cancellation there is no found object.</summary>
    /// <param name="checkPersistanceAfter">Seconds after which to search again if what was found has been destroyed.</param>
    public async Task<OnboardingObject> WaitForObject(
        CancellationToken token,
        double timeout = Timeout,
        double interval = Interval,
        double checkPersistanceAfter = 0
    )
    {
        if (FoundObject is not null)
            return this;

        if (!await Poll(FindObject, timeout, interval, token))
        {
            Log.Info("Cancelation due to timeout.");
        }
        else if (checkPersistanceAfter > 0 && !HasParent)
        {
            await Wait.Seconds(checkPersistanceAfter, token)
                .ConfigureAwait(
                    ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext
                );
            await WaitForObject(token, timeout, RecheckInterval);
        }
        return this;
    }

    public async Task<T?> WaitForObject<T>(
        CancellationToken token,
        double timeout = Timeout,
        double interval = Interval,
        double checkPersistanceAfter = 0
    )
        where T : class =>
        (await WaitForObject(token, timeout, interval, checkPersistanceAfter)).FoundObject?.GetComponent<T>();

    /// <summary>Waits for the object that was found already to be switched on.</summary>
    public async Task<bool> WaitForObjectActivation(
        CancellationToken token,
        double timeout = Timeout,
        double interval = Interval
    ) => FoundObject is not null && await Poll(IsActive, timeout, interval, token);

    private static async Task<bool> Poll(Func<bool> condition, double timeout, double interval, CancellationToken token)
    {
        for (
            var end = Time.Seconds + timeout;
            !token.IsCancellationRequested && Time.Seconds < end;
            await Wait.Seconds(interval)
        )
        {
            if (condition())
                return true;
        }
        return false;
    }

    private bool Keep(SceneObject? found) => (foundObject = found) is not null;

    private SceneObject? First(By how, string what) =>
        how == By.NAME && !what.Contains('/')
            ? Scene.Current.Find(what, includeInactive: !enabled)
            : OnboardingFindObjectsHelper
                .FindObjects(
                    start: null,
                    new PathSelector(OnboardingFindObjectsHelper.GetPath(how, what)).FirstBound,
                    singleObject: true,
                    enabled
                )
                .FirstOrDefault();

    private SceneObject? Beneath(SceneObject? parent) =>
        parent
            ?.SelfAndDescendants(includeInactive: true)
            .Select(level => value.Split('/').Aggregate((SceneObject?)level, (item, name) => item?.FindChild(name)))
            .FirstOrDefault(found => found is not null);
}
