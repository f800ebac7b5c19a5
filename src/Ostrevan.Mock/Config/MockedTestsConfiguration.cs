using Newtonsoft.Json;

namespace Ostrevan.Mock.Config;

/// <summary>The test scenario of a mock run: its date, its device and the flags that seed what the screens show.</summary>
public sealed class MockedTestsConfiguration
{
    public string? mockedScenarioName { get; init; }
    public MockedDate? mockedDate { get; init; }
    public bool isLanguageMocked { get; init; } = true;
    public List<string>? chooseLanguage { get; init; }

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public List<string> platform { get; init; } = ["android", "ios", "editor"];
    public int deviceTier { get; init; }
    public bool displayLevelUpScreen { get; init; }
    public bool thereAreNewAnnouncements { get; init; }
    public bool thereAreNewOffers { get; init; }
    public bool thereAreNewFriendRequests { get; init; }
    public bool areAdsAvailable { get; init; }
    public bool isSurveyAvailable { get; init; }
    public FirebaseRemoteConfigConfig? firebaseRemoteConfig { get; init; }
    public ReferralConfiguration? referrals { get; init; }

    /// <summary>The scenario in force: the first of the list.</summary>
    public static MockedTestsConfiguration GetConfig() =>
        MockContent
            .Load<MockListOfConfigs>(MockListOfConfigs.ResourceName)
            ?.MockedTestsConfigurations?.FirstOrDefault()
            ?.mockedTestsConfigurationFile
        ?? throw new InvalidOperationException("Couldn't find MockedTestsConfiguration!");
}

public sealed record MockedDate(int minute, int hour, int day, int month, int year)
{
    /// <summary>The moment, in UTC, with no seconds.</summary>
    public DateTime ToDateTime() => new(year, month, day, hour, minute, 0, DateTimeKind.Utc);
}

public sealed record ReferralConfiguration(bool useReferral, string? referralLink);
