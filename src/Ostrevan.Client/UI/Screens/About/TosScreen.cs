/*
 * Handles the two buttons of the terms screen while it is enabled. The toolbar's first button
 * slides back to About, and the footer button reports the visit to analytics and opens the
 * configured terms address outside the game.
 */
namespace Ostrevan.Client.UI.Screens.About;

public sealed partial class TosScreen : AboutSubScreen
{
    protected override void Start() => toolbar.SetTranslatableTitle(TranslatableScreenNameKey);

    protected override void OnEnable()
    {
        toolbar.OnMenuButtonClick += HandleBack;
        tosLearnButton.Clicked += HandleLearnMore;
        WhenDeactivated(() =>
        {
            toolbar.OnMenuButtonClick -= HandleBack;
            tosLearnButton.Clicked -= HandleLearnMore;
        });
    }

    /// <summary>Opens <paramref name="url"/> outside the game.</summary>
    public void OpenUrl(string url) => OutsideLinks.Open(url);

    /// <summary>
    /// The same move as the inherited OnBackButtonPress, so a new destination has to be set in
    /// both.
    /// </summary>
    private void HandleBack() => Screens.SlideBackTo(ScreenIdentifier.About);

    private void HandleLearnMore()
    {
        ExternalLink.Report("terms_of_service");
        OpenUrl(GetConfig<SupportLinksConfig>().ostrevanTermsURL);
    }
}
