using Ostrevan.Platform.Attribution;

namespace Ostrevan.Client.Services.Attribution;

/// <summary>What the two users of the attribution SDK share: a logged status, and refusing calls in the wrong one.</summary>
public abstract class AttributionServiceBase<TStatus>(string tag) : IService
    where TStatus : struct, Enum
{
    public TStatus Status
    {
        get;
        protected set
        {
            Log.Info($"{tag} Status changed to: {value} from {field}");
            field = value;
        }
    }

    protected static IAttributionSdk Sdk => Runtime.Get<IAttributionSdk>();

    protected static string Lines(Dictionary<string, string> values) => string.Join(Environment.NewLine, values);

    /// <summary>Whether the status allows an action. A refusal is logged as an error.</summary>
    protected bool May(string action, params TStatus[] allowed)
    {
        if (allowed.Contains(Status))
            return true;

        Log.Error($"{tag} Trying to {action} but it's current status is: {Status}");
        return false;
    }
}
