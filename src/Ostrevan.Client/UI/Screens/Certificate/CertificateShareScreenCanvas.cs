using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Screens.BuyShares;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Widgets.Maps;

namespace Ostrevan.Client.UI.Screens.Certificate;

/// <summary>The certificate of one of the player's holdings, to share as a picture.</summary>
public sealed partial class CertificateShareScreenCanvas : ScreenCanvas
{
    private const string SCREENSHOT_FILE_NAME = "CertificateScreenshot";

    private Payload? _payload;

    public sealed record Payload(
        PortfolioProperty GetPortfolio,
        Property GetProperty,
        ScreenIdentifier ScreenToGoBackTo,
        ScreenIdentifier PropertiesScreenToGoBack = default,
        PropertyMapScreen.ScreenPayload? GetMapPayload = null
    ) : IScreenPayload;

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        propertyNameText.Text =
            propertyLocationText.Text =
            valueOfSharesText.Text =
            valueOfSharesLabelText.Text =
            playerNameText.Text =
                "";
        shareButton.Interactable = laterButton.Interactable = false;
        avatarWithFrame.Reset();
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        _payload = KeepPayload(payload, _payload);
        if (_payload is not null)
            RefreshUI(_payload.GetPortfolio, Cts).Forget();
    }

    public override void OnExit()
    {
        base.OnExit();
        mapFrame.ReleaseMapInstance();
    }

    private async Task RefreshUI(PortfolioProperty holding, CancellationTokenSource cts)
    {
        await FillWithPlayer(holding, cts).Logged("Caught an exception while trying to refresh UI: {0}");
        laterButton.Interactable = true;
    }

    private async Task FillWithPlayer(PortfolioProperty holding, CancellationTokenSource cts)
    {
        var details = await Service<IUserProfileService>().GetPlayerDetails(cts).Succeeded(cts);
        Fill(holding, details.Content);
    }

    private void Fill(PortfolioProperty holding, PlayerDetails? player)
    {
        mapFrame.UpdateContent(holding, new MapFrameView.Options(HidePinIcon: true));
        avatarWithFrame.Setup(player?.Avatar, player?.FrameID, player?.PlayerLevel, setupLevelCircle: false);
        categoryCircle.SetupWithIconDecoration(holding);
        propertyNameText.Text = EmojiCrestsManager.ShownName(holding.PropertyName);
        EmojiCrestsManager.SetCapitalCityEmoji(propertyNameText, holding.CategoryId, holding.VenueID);
        propertyLocationText.Text = Markup.Literal(holding.Address);
        valueOfSharesText.Text = Numbers.CashOrSign(holding.ValueOfOwnedShares);
        valueOfSharesLabelText.SetColoredText(() =>
        {
            var share = $"{holding.OwnedPrecentage * 100:0.##}%";
            var highlight = Service<IColorModesManagerService>().GetColorHash(Role.Positive);
            return Texts.Format(
                "purchase.is.owner",
                highlight is null ? $"<b>{share}</b>" : $"<color={highlight}>{share}</color>"
            );
        });
        playerNameText.Text = Markup.Literal(player?.Nickname);
        shareButton.Interactable = true;
    }

    private async Task HandlerOnShareButtonClick()
    {
        await Wait.EndOfFrame(WhileActive);
        var path = Path.Combine(Runtime.Current.DataFolder, SCREENSHOT_FILE_NAME + ".png");
        using (var capture = Stage.Current.Capture(CertificateArea()))
            SafeFile.Write(path, capture.EncodePng());
        ShareScreenshotPlugin.Share(path);
    }

    /// <summary>The certificate alone, with a page's margin around it: the buttons have no place in the picture.</summary>
    private Box CertificateArea()
    {
        var bounds = certificate.Rect.WorldBounds;
        var screenPerUnit = bounds.Width / certificate.Rect.Width;
        return bounds.Inflate(Ui.Margin * Ui.Dp * screenPerUnit);
    }

    private void HandleOnLaterButtonClick()
    {
        var (holding, venue, target, origin, map) = _payload!;
        if (target == ScreenIdentifier.PropertyBought)
            Screens.SlideBackTo(target, new PropertyBoughtScreenCanvas.Payload(holding, venue, origin, map));
        else
            Screens.OpenScreen(target);
    }
}
