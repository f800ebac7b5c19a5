using Ostrevan.Client.UI.Widgets.Avatars;

namespace Ostrevan.Client.UI.Screens.Profiles;

/// <summary>The cards of a player's profile, the player's own and another's alike.</summary>
public static class ProfileParts
{
    public const string Unknown = "-";
    public const string NoMoney = "$-";

    /// <summary>
    /// Runs the reload of a pull-to-refresh, logs what it throws, and ends the pull: always, or when given a source,
    /// unless that was cancelled, in which case the page has been left and ends it itself.
    /// </summary>
    public static async Task Reload(Func<Task> load, Action done, CancellationTokenSource? unlessCancelled = null)
    {
        await load().Logged("Caught an exception while refreshing ui: {0}");
        if (unlessCancelled?.IsCancellationRequested != true)
            done();
    }

    /// <summary>
    /// Reloads another player's page on a pull. A pull in the first frames of the page's slide comes before the page
    /// knows whose it is: that one only ends, with nothing to reload yet.
    /// </summary>
    public static Action<Action> ReloadOnceShown(Func<bool> isShown, Func<Task> load) =>
        done =>
        {
            if (isShown())
                Reload(load, done).Forget();
            else
                done();
        };

    public static string Date(DateTime? date) => date?.ToLocalTime().ToString("d", Culture.GetCultureInfo()) ?? Unknown;

    /// <summary>The picture, the name and what the caller puts beneath it.</summary>
    public static SceneObject Headline(out AvatarWithFrame avatar, out Label name, params Node?[] below) =>
        Ui.Row(
                AvatarWithFrame.Create(84).As(out avatar),
                Ui.Column([
                        Ui.Label(TextStyle.Heading with { Lines = 1, Shrinks = true }).Named("PlayerName").As(out name),
                        .. below,
                    ])
                    .Gap(4)
                    .Grow()
            )
            .Named("Headline")
            .Gap(14)
            .Pad(14)
            .OnCard();

    public static SceneObject Values(
        out Label empire,
        out Label properties,
        out Label lands,
        out Label propertiesCount,
        out Label landsCount,
        out Label joined
    ) =>
        Ui.Card(
                Ui.Text("profile.values", TextStyle.Strong),
                Figure("profile.empire.value", out empire, Role.Positive),
                Figure("profile.properties.value", out properties),
                Figure("profile.lands.value", out lands),
                Ui.Divider(),
                Figure("profile.properties.count", out propertiesCount),
                Figure("profile.lands.count", out landsCount),
                Figure("profile.joined", out joined)
            )
            .Named("Values");

    public static SceneObject Bio(out Label text) =>
        Ui.Card(Ui.Text("profile.bio", TextStyle.Strong), Ui.Label(TextStyle.Body).Named("Bio").As(out text))
            .Named("BioCard");

    private static SceneObject Figure(string key, out Label value, string role = Role.Text) =>
        Ui.Stat(key, Ui.Label(TextStyle.Strong with { Role = role, Shrinks = true }).RightAligned().As(out value));
}
