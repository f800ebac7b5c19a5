using System.Globalization;
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.UI.Widgets.Filters;

namespace Ostrevan.Client.UI.Quendrix.Lands;

/// <summary>Where a land tile lies: a country code, which the catalogue of flags may know, and optionally a name.</summary>
public sealed record LandFrameData(double Lat, double Lon, string? Country)
{
    /// <summary>A tile's place, its country named after the code in the player's language where the texts know it.</summary>
    public static LandFrameData Of(MapLand land) =>
        new(
            land.Lat,
            land.Lon,
            land.CountryCode is { Length: > 0 } code && CountryFilterSection.NameOf(code) is { Length: > 0 } name
                ? $"{code} {name}"
                : land.CountryCode
        );
}

/// <summary>The card at the head of a land's screens: its country's flag, code and name, its coordinates and a pin.</summary>
public sealed class LandInfoCard : Component
{
    public const string DefaultPin = "lands/tag_default";

    private Label countryName = null!;
    private Label coords = null!;
    private Label countryCodeText = null!;
    private Image flagImage = null!;
    private SceneObject flagWithCodeWrapper = null!;
    private Image pinImage = null!;
    private SceneObject pinMark = null!;
    private SceneObject landTooFar = null!;
    private int _countryLines;

    public string CountryName => countryName.Object.IsActive ? countryName.Text : "";
    public string Coordinates => coords.Text;
    public string CountryCode => flagWithCodeWrapper.IsActive ? countryCodeText.Text : "";
    public Sprite? Pin => pinImage.Sprite;

    /// <summary>The card, with what its screen wants below the place.</summary>
    public static LandInfoCard Create(params Node?[] below)
    {
        var card = new LandInfoCard();
        Ui.Card([
                Ui.Row(
                        Ui.Box(Role.Well, 12)
                            .Size(48, 48)
                            .Holding(
                                Ui.Art(DefaultPin, 40, 40).Pin(Anchor.Center).As(out card.pinImage),
                                // The map writes the price on its tags; the card marks its blank tag as a place.
                                Ui.Icon(Glyph.MapMarker, Role.OnDark, 11)
                                    .Pin(Anchor.Center)
                                    .Named("PinMark")
                                    .AsObject(out card.pinMark)
                            ),
                        Ui.Lines(
                                Ui.Row(
                                        Ui.Row(
                                                Ui.Picture(22, 16).Named("Flag").As(out card.flagImage),
                                                Ui.Label(TextStyle.Strong).As(out card.countryCodeText)
                                            )
                                            .Gap(6)
                                            .Named("FlagWithCode")
                                            .Hidden()
                                            .AsObject(out card.flagWithCodeWrapper),
                                        Ui.Label(TextStyle.Title).Grow().As(out card.countryName)
                                    )
                                    .Gap(4),
                                Ui.Label(TextStyle.Caption).Named("Coordinates").As(out card.coords)
                            )
                            .Gap(2)
                            .Grow(),
                        Ui.Chip(Role.Negative, "land.too.far")
                            .Named("LandTooFar")
                            .Hidden()
                            .AsObject(out card.landTooFar)
                    )
                    .Gap(12),
                .. below,
            ])
            .Named(nameof(LandInfoCard))
            .Add(card);
        card.Clear();
        return card;
    }

    public void Clear()
    {
        _countryLines++;
        (countryName.Text, coords.Text, countryCodeText.Text) = ("-", "-", "--");
        ShowPin(Sprite.Load(DefaultPin));
        flagImage.Sprite = Sprite.Glyph(Glyph.Flag);
        flagWithCodeWrapper.SetActive(false);
        landTooFar.SetActive(false);
    }

    public void UpdateContent(LandFrameData? data, Sprite? pinIcon, bool landTooFarActive)
    {
        if (data is null)
        {
            Clear();
            return;
        }

        ShowCountry(data.Country).Forget();
        coords.Text = Models.Lands.Coordinates.Written(data.Lat, data.Lon);
        ShowPin(pinIcon ?? Sprite.Load(DefaultPin));
        landTooFar.SetActive(landTooFarActive);
    }

    public void UpdateLandIcon(Sprite? icon)
    {
        if (icon is not null)
            ShowPin(icon);
    }

    /// <summary>The round badge of a land sold to someone else bears its own flag; only a blank tag takes the mark.</summary>
    private void ShowPin(Sprite? pin)
    {
        pinImage.Sprite = pin;
        pinMark.SetActive(pin?.ShortName.StartsWith("tag_sold", StringComparison.Ordinal) != true);
    }

    /// <summary>
    /// The first word is taken for a country code. With a flag for it, the flag and the code show and the rest is the
    /// name; without one, the whole text is the name.
    /// </summary>
    private async Task ShowCountry(string? text)
    {
        var line = ++_countryLines;
        if (string.IsNullOrEmpty(text))
        {
            countryCodeText.Text = "";
            flagImage.Sprite = Sprite.Glyph(Glyph.Flag);
            countryName.SetActive(false);
            return;
        }

        text = text.Replace('\n', ' ');
        var code = text.Split(' ')[0];
        // Without the catalogue of flags the flag stays as it was, and the whole text is the name.
        if (GameSession.Configuration.GetConfig<CountriesFlagConfig>() is { } flags && code.Length > 0)
        {
            if (flags.GetFlagByCode(code) is { } flag)
            {
                flagImage.Sprite = flag;
                countryCodeText.Text = code;
                text = text.Replace(code, "");
                flagWithCodeWrapper.SetActive(true);
            }
            else
                flagWithCodeWrapper.SetActive(false);
        }

        if (string.IsNullOrWhiteSpace(text))
        {
            countryName.SetActive(false);
            return;
        }

        var named = await EmojiConverter.ConvertStringToStringWithEmojis(Markup.Literal(text));
        if (line != _countryLines)
            return;

        countryName.Text = named;
        countryName.SetActive(true);
    }
}
