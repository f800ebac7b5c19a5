namespace Ostrevan.Platform.Messaging;

public interface IDeepLinks
{
    event Action<Uri>? LinkReceived;
}
