using Newtonsoft.Json;

namespace Ostrevan.Client.Native;

public static class NativeMessage
{
    /// <summary>Reads the JSON that native code sent, or gives null. The log never quotes it: it may hold a token.</summary>
    public static T? Parse<T>(string? json)
        where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(json ?? "");
        }
        catch (JsonException exception)
        {
            Log.Error($"A native message is not a {typeof(T).Name}: {exception.GetType().Name}");
            return null;
        }
    }
}
