using System.Diagnostics.CodeAnalysis;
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

    public bool GetFromCache(string url, [NotNullWhen(true)] out IHttpResponse? data) =>
        _cachedData.TryGetValue(url, out data);

    /// <summary>Keeps the answer for the address, in place of an earlier one; no answer changes nothing.</summary>
    public void PutIntoCache(string url, IHttpResponse? data)
    {
        if (data is not null)
            _cachedData[url] = data;
    }
}
