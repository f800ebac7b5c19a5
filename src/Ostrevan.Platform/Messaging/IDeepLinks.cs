namespace Ostrevan.Platform.Messaging;

public interface IDeepLinks
{
    event Action<Uri>? LinkReceived;

    /// <summary>A short link that opens what <paramref name="link"/> opens. It fails when the link service makes none.</summary>
    Task<Uri> ShortenLink(Uri link);
}
