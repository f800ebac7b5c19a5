using System.Text.RegularExpressions;

namespace Ostrevan.Client.Server.Transport;

/// <summary>Pictures kept for the whole run, for the addresses that match a rule.</summary>
internal sealed class UrlCache
{
    private readonly List<Regex> _rules = [];
    private readonly Dictionary<string, IHttpResponse> _cachedData = [];

    public void AddRule(Regex rx)
    {
        if (_rules.Contains(rx))
            Log.Error($"Could not add url cache rule: duplicate rule {rx}");
        else
            _rules.Add(rx);
    }

    public bool MatchRules(string str) => _rules.Exists(rule => rule.IsMatch(str));

    public IHttpResponse? GetFromCache(string url) => _cachedData.GetValueOrDefault(url);

    public void PutIntoCache(string url, IHttpResponse data) => _cachedData[url] = data;
}
