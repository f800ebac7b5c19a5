namespace Ostrevan.Mock.Config;

/// <summary>The scenarios that ship; only the first is ever used.</summary>
public sealed class MockListOfConfigs
{
    public const string ResourceName = "MockListOfConfigs";

    public List<MockConfigurationFile> MockedTestsConfigurations { get; init; } = [];
}

public sealed record MockConfigurationFile(MockedTestsConfiguration? mockedTestsConfigurationFile, string? filePath);
