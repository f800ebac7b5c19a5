using Newtonsoft.Json;
using Ostrevan.Engine.Assets;
using Ostrevan.Mock.Server;

namespace Ostrevan.Mock.Config;

/// <summary>
/// Every canned request configuration, found by its key. Each lies in a folder of its own below
/// <see cref="CollectionFolder"/>, named after the request's path, query and method. A folder named in braces, such as
/// "{id}", stands for any one part of a key, so that requests for other ids, pages or tokens are answered too: a key
/// with no configuration of its own takes the pattern with the fewest such stand-ins.
/// </summary>
public sealed class MockResponsesConfig
{
    public const string ResourceName = "MockResponsesConfig";
    public const string CollectionFolder = "MockedResponsesCollection";

    private readonly Dictionary<string, MockFile> _byKey = new(StringComparer.Ordinal);
    private readonly List<(string[] Parts, MockFile File)> _patterns = [];

    public MockResponsesConfig(IEnumerable<MockFile> files)
    {
        MockedConfigurations = [.. files];
        foreach (var file in MockedConfigurations)
        {
            if (file.filePath.Contains('{'))
                _patterns.Add((file.filePath.Split('/'), file));
            else
                _byKey.TryAdd(file.filePath, file);
        }
        _patterns.Sort((a, b) => Wildcards(a.Parts).CompareTo(Wildcards(b.Parts)));
    }

    public List<MockFile> MockedConfigurations { get; }

    /// <summary>The catalogue of the run, read from the content folder the first time.</summary>
    public static MockResponsesConfig? Current =>
        ResourceLibrary.Current.Load($"{MockContent.Folder}/{ResourceName}", _ => Read());

    public MockFile? Find(string key)
    {
        if (_byKey.TryGetValue(key, out var file))
            return file;

        var parts = key.Split('/');
        return _patterns.Find(pattern => Matches(pattern.Parts, parts)).File;
    }

    private static bool Matches(string[] pattern, string[] parts) =>
        pattern.Length == parts.Length
        && pattern.Zip(parts).All(pair => IsWildcard(pair.First) || pair.First == pair.Second);

    private static int Wildcards(string[] parts) => parts.Count(IsWildcard);

    private static bool IsWildcard(string part) => part.StartsWith('{') && part.EndsWith('}');

    private static MockResponsesConfig? Read()
    {
        var resources = ResourceLibrary.Current;
        var root = $"{MockContent.Folder}/{CollectionFolder}";
        var files = resources.List(root, MockedRequestConfiguration.FileName).ToList();
        if (files.Count == 0)
            return null;

        return new(
            files.Select(path =>
            {
                var folder = Path.GetDirectoryName(path)!.Replace('\\', '/');
                var configuration = JsonConvert.DeserializeObject<MockedRequestConfiguration>(
                    resources.ReadText(path)!
                )!;
                configuration.Folder = folder[(MockContent.Folder.Length + 1)..];
                var key =
                    MockHttpClient.RESPONSES_COLLECTION_PATH + folder[root.Length..] + "/" + MockHttpClient.ASSET_NAME;
                return new MockFile(configuration, key);
            })
        );
    }
}

/// <summary>One entry of the catalogue: a request configuration and the key it is found under.</summary>
public sealed record MockFile(MockedRequestConfiguration? mockedConfigurationFile, string filePath);
