/*
 * Shows a certificate for one holding and shares it as a picture. OnWillEnter blanks the screen
 * and turns its buttons off, then OnEnter keeps the payload and starts Fill, which runs RefreshUI
 * and enables the way out even if that fails. A press on share deletes the old picture, captures
 * the screen at the end of the frame and meanwhile polls for the file before sharing it. The later
 * button returns to the screen named in the payload, rebuilding the payload of PropertyBought if
 * that is where the player came from.
 */
using Ostrevan.Client.Auxiliary.Pictures;
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.Models.Portfolio;
using Ostrevan.Client.Models.Properties;
using Ostrevan.Client.Plugins;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Screens.BuyShares;
using Ostrevan.Client.UI.Screens.Maps;
using Ostrevan.Client.UI.Widgets.Maps;
using Image = Ostrevan.Engine.UI.Image;
using Pictures = Ostrevan.Client.Auxiliary.Pictures;

namespace Ostrevan.Client.UI.Screens.Certificate;

/// <summary>The certificate of one of the player's holdings, to share as a picture.</summary>
public sealed partial class CertificateShareScreenCanvas : ScreenCanvas
{
    private const string SCREENSHOT_FILE_NAME = "CertificateScreenshot";

    // The picture is written at the end of the frame that asked for it; the share sheet waits for it this long at most.
    private const int ShareFileTries = 5;
    /// <summary>
    /// With five tries this makes a wait of up to 2.5 seconds.
    /// </summary>
    private const double ShareFilePollSeconds = 0.5;

    /// <summary>
    /// HandleOnLaterButtonClick reads this without a null check. That holds because the button is
    /// off from ClearUI until Fill, which runs only with a payload.
    /// </summary>
    private Payload? _payload;

    public sealed class Payload : IScreenPayload
    {
        public Payload(PortfolioProperty portfolio, Property property, ScreenIdentifier screenToGoBackTo)
        {
            GetPortfolio = portfolio;
            GetProperty = property;
            ScreenToGoBackTo = screenToGoBackTo;
        }

        public Payload(
            PortfolioProperty portfolio,
            Property property,
            ScreenIdentifier screenToGoBackTo,
            ScreenIdentifier propertiesScreenToGoBack
        )
            : this(portfolio, property, screenToGoBackTo) => PropertiesScreenToGoBack = propertiesScreenToGoBack;

        public Payload(
            PortfolioProperty portfolio,
            Property property,
            ScreenIdentifier screenToGoBackTo,
            ScreenIdentifier propertiesScreenToGoBack,
            PropertyMapScreen.ScreenPayload? mapPayload
        )
            : this(portfolio, property, screenToGoBackTo, propertiesScreenToGoBack) => GetMapPayload = mapPayload;

        public PortfolioProperty GetPortfolio { get; }
        public Property GetProperty { get; }
        public ScreenIdentifier ScreenToGoBackTo { get; }
        /// <summary>
        /// Stays at the enum's default with the shortest constructor. It is read only when
        /// ScreenToGoBackTo is PropertyBought, and then becomes the back target of that screen, so
        /// such callers need a longer constructor.
        /// </summary>
        public ScreenIdentifier PropertiesScreenToGoBack { get; }
        public PropertyMapScreen.ScreenPayload? GetMapPayload { get; }
    }

    protected override void OnEnable()
    {
        shareButton.Clicked += HandlerOnShareButtonClick;
        laterButton.Clicked += HandleOnLaterButtonClick;
        // Taken off on every deactivation, so that a screen shown again does not handle one press
        // twice.
        WhenDeactivated(() =>
        {
            shareButton.Clicked -= HandlerOnShareButtonClick;
            laterButton.Clicked -= HandleOnLaterButtonClick;
        });
    }

    public override void OnWillEnter(IScreenPayload? payload)
    {
        base.OnWillEnter(payload);
        // Runs before OnEnter fills the screen, so the last holding's texts are gone and neither
        // button can be pressed meanwhile.
        ClearUI();
    }

    public override void OnEnter(IScreenPayload? payload)
    {
        base.OnEnter(payload);
        _payload = KeepPayload(payload, _payload);
        if (_payload is not null)
            Fill(_payload, Cts).Forget();
    }

    public override void OnExit()
    {
        base.OnExit();
        mapFrame.ReleaseMapInstance();
    }

    private void ClearUI()
    {
        propertyNameText.Text =
            propertyLocationText.Text =
            valueOfSharesText.Text =
            valueOfSharesLabelText.Text =
            playerNameText.Text =
                "";
        shareButton.Interactable = laterButton.Interactable = false;
        avatarWithFrame.Reset();
    }

    private async Task Fill(Payload payload, CancellationTokenSource cts)
    {
        await RefreshUI(payload.GetPortfolio, cts).Logged("Caught an exception while trying to refresh UI: {0}");
        // The back key does nothing here, so a certificate that could not be filled still lets the player leave.
        laterButton.Interactable = true;
    }

    private async Task RefreshUI(PortfolioProperty holding, CancellationTokenSource cts)
    {
        var details = (await Service<IUserProfileService>().GetPlayerDetails(cts).Succeeded(cts)).Content;
        // A null and an empty icon array both count as missing. An address that is not absolute
        // and well formed is not tried, and the icon stays missing.
        if (holding.PropertyIcon is null or [] && Uri.IsWellFormedUriString(holding.CategoryIconURL, UriKind.Absolute))
        {
            var texture = await Pictures.Image.DownloadImage(holding.CategoryIconURL, cts).Wanted(cts);
            // The holding is shared with the screens around this one, which then have the icon too. A failed download
            // leaves an empty icon, and no further download.
            holding.PropertyIcon = [Pictures.Image.TextureToSprite(texture)!];
        }

        mapFrame.UpdateContent(holding, new MapFrameView.Options(HidePinIcon: true));
        SetAvatarWithFrame(details);
        SetupPropertyIcon(holding);
        // Shown while the emoji conversion is awaited, and kept if there is no name to convert.
        propertyNameText.Text = Markup.Literal(holding.PropertyName);
        await UpdatePropertyNameTextWithEmoji(holding.PropertyName);
        // Has to follow the conversion, which assigns the whole text and would overwrite what was
        // put there before it.
        EmojiCrestsManager.SetCapitalCityEmoji(propertyNameText, holding.CategoryId, holding.VenueID);
        propertyLocationText.Text = Markup.Literal(holding.Address);
        valueOfSharesText.Text = Numbers.CashOrSign(holding.ValueOfOwnedShares);
        valueOfSharesLabelText.SetColoredText(() => OwnershipLine(holding.OwnedPrecentage));
        playerNameText.Text = Markup.Literal(details?.Nickname);
        // Comes last, so that no picture is taken of a half-filled certificate.
        shareButton.Interactable = laterButton.Interactable = true;
    }

    private void SetAvatarWithFrame(PlayerDetails? details)
    {
        if (details is null)
            avatarWithFrame.Reset();
        else
            avatarWithFrame.Setup(
                details.Avatar,
                details.FrameID,
                details.PlayerLevel,
                setupLevelCircle: false,
                useDefault: true,
                changeLevelColor: false
            );
    }

    private void SetupPropertyIcon(PortfolioProperty holding)
    {
        // The pattern needs at least one element and fails on null, so without an icon the circle
        // is left alone.
        if (holding.PropertyIcon is [_, ..])
            categoryCircle.SetupWithIconDecoration(holding, shouldAnimate: true);
    }

    private async Task UpdatePropertyNameTextWithEmoji(string? name)
    {
        // The name is made literal before the conversion, so that what the converter adds is not
        // made literal with it.
        if (name is not null)
            propertyNameText.Text = await EmojiConverter.ConvertStringToStringWithEmojis(Markup.Literal(name));
    }

    private string OwnershipLine(double ownedFraction)
    {
        // Takes a fraction, although the holding's property speaks of a percentage: 0.125 gives
        // 12.5 and 0.33333 gives 33.33, with trailing zeros dropped.
        var percentage = $"{ownedFraction * 100:0.##}";
        // Without a colour for the role, the percentage is set in bold so that it still stands
        // out.
        var highlight = Service<IColorModesManagerService>().GetColor(highlightPercentsColor);
        return Texts.Format(
            "purchase.is.owner",
            highlight is { } colour ? $"<color=#{colour.ToHex()}>{percentage}%</color>" : $"<b>{percentage}%</b>"
        );
    }

    private void HandlerOnShareButtonClick()
    {
        var path = Path.Combine(Runtime.Current.DataFolder, SCREENSHOT_FILE_NAME + ".png");
        // A picture left from an earlier press, perhaps of another holding, is not this certificate.
        File.Delete(path);
        // The capture and the wait for its file run side by side and meet only at this path. The
        // deletion above must come before both, as ShareFileDelayed checks only that a file
        // exists.
        CaptureAtEndOfFrame(path).Forget();
        StartRoutine(token => ShareFileDelayed(path, token));
    }

    private async Task CaptureAtEndOfFrame(string path)
    {
        // Waits until the frame is drawn, so that the capture holds the finished screen.
        await Wait.EndOfFrame(WhileActive);
        using var capture = Stage.Current.Capture();
        SafeFile.Write(path, capture.EncodePng());
    }

    /// <summary>Shares the picture once it is there, and after the last look all the same.</summary>
    private static async Task ShareFileDelayed(string filePath, CancellationToken token)
    {
        // Looks before each wait, so a file that is already there is shared without delay.
        for (var tries = ShareFileTries; !File.Exists(filePath) && tries > 0; tries--)
            await Wait.Seconds(ShareFilePollSeconds, token);
        ShareScreenshotPlugin.Share(filePath);
    }

    private void HandleOnLaterButtonClick()
    {
        var payload = _payload!;
        // PropertyBought cannot show anything without its payload, so it gets a new one built from
        // the values carried here; other screens are opened with none.
        if (payload.ScreenToGoBackTo != ScreenIdentifier.PropertyBought)
            Screens.OpenScreen(payload.ScreenToGoBackTo, null, ScreenTransition.None);
        else
            Screens.SlideBackTo(
                ScreenIdentifier.PropertyBought,
                new PropertyBoughtScreenCanvas.Payload(
                    payload.GetPortfolio,
                    payload.GetProperty,
                    payload.PropertiesScreenToGoBack,
                    payload.GetMapPayload
                )
            );
    }
}
