using Ostrevan.Platform.Positioning;

namespace Ostrevan.Client.Native;

public static class Persistence
{
    /// <summary>Every value that the native side keeps for itself, or null if there is none.</summary>
    public static Dictionary<string, object>? GetAll() =>
        NativeMessage.Parse<Dictionary<string, object>>(Runtime.Get<ILocationPlugin>().GetAllAsJSON());
}
