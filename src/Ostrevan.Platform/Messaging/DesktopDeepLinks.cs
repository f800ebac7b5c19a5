namespace Ostrevan.Platform.Messaging;

/// <summary>Reports the links that it is handed. One that comes before anyone listens waits for a listener.</summary>
public sealed class DesktopDeepLinks(Uri? launchLink) : IDeepLinks
{
    private Action<Uri>? _listeners;
    private Uri? _waiting = launchLink;

    public event Action<Uri>? LinkReceived
    {
        add
        {
            _listeners += value;
            if (_waiting is { } link)
                Open(link);
        }
        remove => _listeners -= value;
    }

    public void Open(Uri link)
    {
        _waiting = _listeners is null ? link : null;
        if (_waiting is null)
            Later.Run(() => _listeners?.Invoke(link));
    }
}
