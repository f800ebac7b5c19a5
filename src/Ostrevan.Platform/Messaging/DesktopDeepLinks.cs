using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Ostrevan.Platform.Messaging;

/// <summary>
/// Reports the links that it is handed. One that comes before anyone listens waits for a listener. A link it shortened
/// opens what the long link names as its target, as the link service does on a phone.
/// </summary>
public sealed class DesktopDeepLinks(Uri? launchLink) : IDeepLinks
{
    private readonly Dictionary<Uri, Uri> _shortened = [];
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

    public Task<Uri> ShortenLink(Uri link)
    {
        var code = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(link.AbsoluteUri)))[..12];
        var shortLink = new Uri($"{link.GetLeftPart(UriPartial.Authority)}/{code}");
        _shortened[shortLink] = link;
        return Task.FromResult(shortLink);
    }

    public void Open(Uri link)
    {
        if (_shortened.TryGetValue(link, out var longLink))
            link = HttpUtility.ParseQueryString(longLink.Query)["link"] is { } target ? new Uri(target) : longLink;

        _waiting = _listeners is null ? link : null;
        if (_waiting is null)
            Later.Run(() => _listeners?.Invoke(link));
    }
}
