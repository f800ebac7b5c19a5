/*
 * Sends game events to the log and to two analytics sinks, and tells the SDKs who the player is.
 * LogEvent adds the environment, keeps only values a sink can take, writes them to the log and
 * passes them on. HookIntoEvents has to run before SetUserID, which uses the two services it
 * fetches; LogEvent does not need them.
 */
using System.Globalization;
using System.Text;
using Ostrevan.Client.Services.Ads;
using Ostrevan.Client.Services.Attribution;
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Client.Services.Analytics;

/// <summary>Stamps each event with the backend, logs it, and forwards its plain values to the two analytics sinks.</summary>
public sealed class AnalyticsLoggerService : IAnalyticsLoggerService
{
    private IAppsFlyerService _attribution = null!;
    private IIronSourceService _ads = null!;

    public void HookIntoEvents(Game game)
    {
        _attribution = game.GetService<IAppsFlyerService>();
        _ads = game.GetService<IIronSourceService>();
    }

    public void SetUserID(string userID)
    {
        Runtime.Get<IAnalyticsSdk>().SetUserId(userID);
        _ads.SetUserId(userID);
        _attribution.SetCustomerId(userID);
    }

    public void LogEvent(string eventName) => LogEvent(eventName, []);

    /// <summary>
    /// The dictionary must not already hold "environment", as Add throws on a duplicate key.
    /// </summary>
    public void LogEvent(string eventName, Dictionary<string, object?> parameters)
    {
        parameters.Add("environment", BackendBetaInterpreter.IsBackendBeta ? "test" : "prod");
        var plain = PlainValuesOf(parameters);
        Log.Info(LogText(eventName, plain));

        Runtime
            .Get<IAnalyticsSdk>()
            .LogEvent(eventName, plain.ToDictionary(entry => entry.Key, entry => ForSdk(entry.Value)));
        // Counts the parameters before filtering, so "environment" and values that were dropped
        // count towards the limit too. This sink gets the plain values as they are, without
        // ForSdk.
        if (parameters.Count <= ICustomEventAnalytics.MaxParameters)
            Runtime.Get<ICustomEventAnalytics>().CustomEvent(eventName, plain);
    }

    /// <summary>The entries that an analytics sink can take, in the caller's order.</summary>
    public static Dictionary<string, object> PlainValuesOf(Dictionary<string, object?> parameters) =>
        parameters.Where(entry => IsPlain(entry.Value)).ToDictionary(entry => entry.Key, entry => entry.Value!);

    /// <summary>How an event reads in the log, one line for each of its plain values.</summary>
    public static string LogText(string eventName, Dictionary<string, object> plain)
    {
        var text = new StringBuilder().AppendLine("LogEvent:").AppendLine($"EventName:{eventName}");
        foreach (var (name, value) in plain)
            text.AppendLine($"Parameter:{name}, Value:{value}");
        return text.ToString();
    }

    /// <summary>
    /// Null is not plain, so a parameter without a value is left out of the event. Primitives
    /// include bool and char.
    /// </summary>
    private static bool IsPlain(object? value) =>
        value is string or decimal or DateTime or DateTimeOffset or TimeSpan or Guid or Enum
        || value?.GetType().IsPrimitive == true;

    /// <summary>
    /// Narrows a value to long, double or string. An int 3 becomes the long 3; a decimal 2.9 loses
    /// its fraction and becomes 2, and one beyond the range of long stops at its limit. The rest,
    /// such as bool, ulong, dates and enums, become culture-free text.
    /// </summary>
    private static object ForSdk(object value) =>
        value switch
        {
            long or double or string => value,
            float number => (double)number,
            decimal number => long.CreateSaturating(number),
            int or uint or short or ushort or sbyte or byte => Convert.ToInt64(value),
            _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
        };
}
