namespace Ostrevan.Client.Onboarding.FindObject;

public static class OnboardingFindObjectsHelper
{
    /// <summary>The path that finds what a lookup of another kind looks for.</summary>
    public static string GetPath(By by, string value) =>
        by switch
        {
            By.NAME => $"//{value}",
            By.PATH => value,
            By.TAG or By.LAYER or By.COMPONENT or By.ID or By.TEXT =>
                $"//*[@{by.ToString().ToLowerInvariant()}={value}]",
            _ => "",
        };
}
