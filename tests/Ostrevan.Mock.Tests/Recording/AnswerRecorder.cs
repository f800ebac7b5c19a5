using System.Net;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Ostrevan.Mock.Config;
using Ostrevan.Mock.Server;

namespace Ostrevan.Mock.Tests.Recording;

/// <summary>
/// Keeps the first answer of each request key that passes through it, to be written as canned answers, except while
/// it is told to take the latest.
/// </summary>
public sealed class AnswerRecorder(HttpMessageHandler server) : DelegatingHandler(server)
{
    private const string EtagHeader = "etag";

    private readonly Dictionary<string, (HttpStatusCode Status, string Body, bool HasEtag)> _answers = [];
    private bool _takesLatest;

    /// <summary>
    /// Has the answers of what is asked meanwhile replace those kept before: a holding bought on the road was first
    /// asked for while nobody held it, and its card and paperwork need it as it is held.
    /// </summary>
    public void TakingLatest(Action asking)
    {
        _takesLatest = true;
        try
        {
            asking();
        }
        finally
        {
            _takesLatest = false;
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var response = await base.SendAsync(request, token);
        var body = await response.Content.ReadAsStringAsync(token);
        var folder = FolderOf(request);
        var answer = (response.StatusCode, body, response.Headers.Contains(EtagHeader));
        lock (_answers)
        {
            if (_takesLatest)
                _answers[folder] = answer;
            else
                _answers.TryAdd(folder, answer);
        }
        return response;
    }

    /// <summary>
    /// Writes each answer below the content folder given. An answer recorded before is recorded afresh, but a
    /// configuration written by hand is left alone, as is a request that a pattern there answers.
    /// </summary>
    public void WriteTo(string contentFolder)
    {
        var root = Path.Combine(contentFolder, MockContent.Folder, MockResponsesConfig.CollectionFolder);
        var existing = Existing(root);
        foreach (var (folder, (status, body, hasEtag)) in _answers)
        {
            var directory = Path.Combine(root, folder);
            var file = Path.Combine(directory, MockedRequestConfiguration.FileName);
            var configuration = JsonConvert.SerializeObject(Configuration(status, hasEtag), Formatting.Indented);
            var kept = File.Exists(file)
                ? File.ReadAllText(file) != configuration
                : existing.Find(KeyOf(folder)) is not null;
            if (kept || IsPicture(folder))
                continue;

            Directory.CreateDirectory(directory);
            File.WriteAllText(Path.Combine(directory, "ok.json"), Pretty(body));
            File.WriteAllText(file, configuration);
        }
    }

    private static object Configuration(HttpStatusCode status, bool hasEtag) =>
        new
        {
            responses = new object[]
            {
                new
                {
                    Description = "Correct response",
                    ResponseId = "ok",
                    ResponseAsset = "ok.json",
                    Header = hasEtag ? new[] { new { name = EtagHeader } } : [],
                    HttpStatusCode = (int)status,
                },
                new
                {
                    Description = "500",
                    ResponseId = "500",
                    HttpStatusCode = 500,
                },
            },
        };

    /// <summary>The keys that the configurations below the folder answer; their answers are not read.</summary>
    private static MockResponsesConfig Existing(string root) =>
        new(
            Directory.Exists(root)
                ? Directory
                    .EnumerateFiles(root, MockedRequestConfiguration.FileName, SearchOption.AllDirectories)
                    .Select(file => new MockFile(null, KeyOf(Path.GetRelativePath(root, Path.GetDirectoryName(file)!))))
                : []
        );

    private static string KeyOf(string folder) =>
        $"{MockHttpClient.RESPONSES_COLLECTION_PATH}/{folder.Replace('\\', '/')}/{MockHttpClient.ASSET_NAME}";

    private static bool IsPicture(string folder) => folder.Contains(".png", StringComparison.Ordinal);

    private static string Pretty(string body)
    {
        try
        {
            return JToken.Parse(body).ToString(Formatting.Indented) + "\n";
        }
        catch (JsonReaderException)
        {
            return body;
        }
    }

    private static string FolderOf(HttpRequestMessage request)
    {
        var key = MockHttpClient.KeyOf(request);
        return key[(MockHttpClient.RESPONSES_COLLECTION_PATH.Length + 1)..^(MockHttpClient.ASSET_NAME.Length + 1)];
    }
}
