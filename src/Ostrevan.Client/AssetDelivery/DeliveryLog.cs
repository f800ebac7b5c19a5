/*
 * Gives the delivery code a common log prefix, a list format and a guard for file operations.
 * Attempt turns a file fault into a logged false, so callers can chain steps with &&.
 */
namespace Ostrevan.Client.AssetDelivery;

internal static class DeliveryLog
{
    public const string LOG_TAG = "AssetDeliverySystem";

    public static void LogVerbose(string message) => Log.Info($"{LOG_TAG}: {message}");

    public static void LogError(string message) => Log.Error($"{LOG_TAG}: {message}");

    /// <summary>
    /// Two items a and b give "(2): ", then each on its own line.
    /// </summary>
    public static string Counted<T>(IReadOnlyCollection<T> items) => $"({items.Count}): \n{string.Join(",\n", items)}";

    /// <summary>Runs a file operation. A fault is logged as "Couldn't <paramref name="action"/> at: <paramref name="path"/>".</summary>
    public static bool Attempt(string action, string path, Action operation)
    {
        // Exceptions that are not file faults pass through to the caller.
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            LogError($"Couldn't {action} at: {path},\nError:{exception.Message}");
            return false;
        }
    }
}
