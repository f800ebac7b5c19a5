/*
 * Checks the opening conditions in OnInstantiated, then lets Refresh load the property while the
 * popup is already on screen. Refresh keeps the details covered until the answer has filled them.
 * Its failures go through Fail, which logs the cause, tells the player and closes the popup.
 */
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Services.Analytics;
using Ostrevan.Client.Services.Portfolio;

namespace Ostrevan.Client.UI.Popups.Inventory;

/// <summary>Shows the shares that the player gained, from fragments made whole or from a conversion into a continent.</summary>
public sealed partial class ClaimPropertyPopup : Popup
{
    private const float FadeSeconds = 0.3f;

    /// <summary>
    /// Must be set before Refresh runs, which reads it without a null check.
    /// </summary>
    private Payload? _castedPayload;

    /// <summary>One opened by a push message while the game is still starting closes at once, whatever it carries.</summary>
    public override void OnInstantiated(object? payload)
    {
        // A missing game gives null here, which also counts as not ready.
        if (GameSession.Game?.State != Game.InitializationState.ALL_SERVICES_FULLY_INITIALIZED)
        {
            ClosePopup();
            return;
        }

        if (payload is not Payload claim)
        {
            LogInvalidPayload();
            return;
        }

        _castedPayload = claim;
        Track.Event("share_fragments_merge_popup", ("venue_id", claim.VenueId), ("shares_amount", claim.SharesAmount));
        Refresh().Forget();
    }

    private async Task Refresh()
    {
        var claim = _castedPayload!;
        // Stops an earlier fade, which would otherwise keep changing the alpha set on the next
        // step.
        overlayCanvasGroup.KillTweens();
        overlayCanvasGroup.Alpha = 1;
        // Checked before the request, so a claim of 0 shares or without a venue never reaches the
        // portfolio service.
        if (string.IsNullOrEmpty(claim.VenueId) || claim.SharesAmount < 1)
        {
            Fail(
                "Unknown property or no shares to claim",
                Texts.Get("error.unknown.property.claim.property.share.fragments")
            );
            return;
        }

        var answer = await Service<IPortfolioService>().GetPortfolioSingleProperty(claim.VenueId, ViewRequests.Untied);
        // The popup may be destroyed while the request runs, and its widgets must not be touched
        // after that.
        if (IsDestroyed)
            return;

        // An answer without errors but with no content counts as a failure too.
        if (answer is not { HasNoErrors: true, Content: { } property })
        {
            Fail($"Error while fetching property {claim.VenueId}", answer.UserFacingErrorMessage);
            return;
        }

        // The name passes through Markup.Literal once, and the sentence below reuses the result.
        propertyNameText.Text = Markup.Literal(property.Name);
        shareOfPropertyText.Text = Texts.Format("x.shares.of.property.y", claim.SharesAmount, propertyNameText.Text);
        // Worth of the gained shares only: at 250 per share, 4 shares show 1,000.
        valueOfPropertyText.Text = Numbers.Cash(property.ValuationPerShare * claim.SharesAmount);
        categoryCircle.Setup(property, true);
        overlayCanvasGroup.KillTweens();
        // Deactivated only when the fade completes, since doing it earlier would cut the fade
        // short.
        overlayCanvasGroup.FadeTo(0, FadeSeconds).OnComplete(() => overlayCanvasGroup.SetActive(false));
    }

    private void Fail(string cause, string? message)
    {
        Log.Error(cause);
        Popups.ShowInfo(message);
        ClosePopup();
    }

    public sealed record Payload(string VenueId, long SharesAmount);
}
