/*
 * Shows one activity as an icon and a sentence in a pooled row. Setup sizes the row, picks the
 * icon and writes the sentence, while GetPreferredHeight also serves a list that must know heights
 * before any row appears. Both get their words from GetActivityMessage, so the measured text and
 * the shown text agree. That method takes a text key and ordered values from SentenceOf and
 * formats them in the current culture.
 */
using System.Globalization;
using Ostrevan.Client.Config;
using Ostrevan.Client.Emoji;
using Ostrevan.Client.Models.Activities;
using Ostrevan.Client.UI.Widgets.Lists;
using Ostrevan.Platform.Reporting;

namespace Ostrevan.Client.UI.Screens.Mailbox;

/// <summary>One thing that happened, told in a sentence beside the picture of its kind.</summary>
public sealed class ActivityListElement : PoolPrefab
{
    /// <summary>
    /// Nothing to prepare or undo in the pool, because Setup overwrites the height, icon, colour
    /// and sentence on each use.
    /// </summary>
    protected override void OnFromPoolActivated() { }

    protected override void OnFromPoolDeactivated() { }

    public static readonly Template<ActivityListElement> Template = new(
        "ActivityListElement",
        row =>
            Ui.Row(
                    Ui.Icon(Glyph.History, Role.Brand, 22).Named("ActivityIcon").As(out row.activityIcon),
                    Ui.Label(TextStyle.Body).Grow().Named("ActivityMessage").As(out row.activityMessageText)
                )
                .Gap(12)
                .Pad(Ui.Gap, 12)
                .MinHeight(56)
                .OnCard()
                .Object.Add(row)
    );

    private Image activityIcon = null!;
    private Label activityMessageText = null!;

    // The colour role that other players' names stand out in.
    private const string highlightTextColorKey = Role.Brand;

    /// <summary>
    /// Filled on the first Setup and then kept by this row through its reuses. A row that only
    /// measures never fills it.
    /// </summary>
    private Dictionary<ActivityKind, Sprite>? activityKindAndIcon;

    /// <summary>
    /// Needs the same width that the list measured with, or the row's height will differ from the
    /// one the list reserved.
    /// </summary>
    public void Setup(IActivity activity, float availableWidthWithoutMargins)
    {
        activityKindAndIcon ??= IconsFromCatalogue();
        Rect.Height = GetPreferredHeight(activity, availableWidthWithoutMargins);
        // A kind without a catalogue entry yields null here and falls back to the history glyph.
        var icon = activityKindAndIcon.GetValueOrDefault(activity.ActivityKind) ?? defaultActivityIcon;
        // A plain glyph has to be tinted. White leaves a catalogue picture's colours unchanged,
        // and setting it also clears the tint that a reused row may still carry.
        activityIcon.Sprite = icon;
        // An icon of the catalogue brings its own colour.
        if (icon.IsPlainGlyph)
            activityIcon.Colored(Role.Brand);
        else
            activityIcon.Colored(Color.White);
        // Writes the sentence a second time after measuring, because this call also starts turning
        // its emoji into sprites.
        DayLists.SetSentence(activityMessageText, GetActivityMessage(activity));
    }

    /// <summary>The row's height with the activity's sentence in it, at the given width.</summary>
    public float GetPreferredHeight(IActivity activity, float availableWidthWithoutMargins)
    {
        // Measuring replaces the label's text, so calling this on a visible row changes what it
        // shows.
        activityMessageText.Text = GetActivityMessage(activity);
        return Rect.PreferredHeight(availableWidthWithoutMargins);
    }

    private static readonly Sprite defaultActivityIcon = Sprite.Glyph(Glyph.History);

    // A later entry for a kind takes the place of an earlier one.
    private static Dictionary<ActivityKind, Sprite> IconsFromCatalogue()
    {
        Dictionary<ActivityKind, Sprite> icons = [];
        // Entries without an icon are skipped, so they cannot displace an earlier icon of the same
        // kind.
        foreach (var entry in GetConfig<ActivitiesIconsConfig>().ActivitiesIcons)
            if (entry.Icon is { } icon)
                icons[entry.ActivityKind] = icon;
        return icons;
    }

    /// <summary>
    /// The sentence of an activity, the other player's name highlighted and taken literally, in the row's own colour
    /// where the colour mode has no highlight. A text that does not fit its values is reported, with what went into
    /// it, and leaves the row without a sentence.
    /// </summary>
    public string GetActivityMessage(IActivity activity)
    {
        // SentenceOf returns null for a kind it does not know, and such a row stays without words.
        // The label's own colour goes along as the fallback for highlighted names.
        if (SentenceOf(activity, activityMessageText.Color) is not var (key, arguments))
            return "";

        var template = Texts.Get(key);
        // Formatting is skipped when there are no values, since string.Format would read braces in
        // the text as placeholders.
        if (arguments is [])
            return template;
        try
        {
            // A text that asks for a value beyond those given throws here: {3} with three
            // arguments, for example. Surplus arguments are ignored.
            var sentence = string.Format(CultureInfo.CurrentCulture, template, arguments);
            // A purchase that also brought coins gets a tail: with 5 coins, the sentence is
            // followed by the word for "and", then 5 and the coin sprite. With 0 coins it stays as
            // it is. The finished sentence goes in as an argument, so braces in a property's name
            // are not parsed again.
            return activity is ActivityPropertyBoughtBP { CoinsValue: >= 1 } bought
                ? string.Format(
                    CultureInfo.CurrentCulture,
                    "{0} {1} {2}<sprite=0>",
                    sentence,
                    Texts.Get("global.and"),
                    bought.CoinsValue
                )
                : sentence;
        }
        catch (Exception exception)
        {
            var line =
                $"Exception on GetActivityMessage::\nLocalizedValue:{template}, ActivityKind={activity.ActivityKind}, "
                + $"{string.Join(", ", Details(activity))}, CultureInfo={CultureInfo.CurrentCulture.Name}, "
                + $"Message={exception.Message}";
            // The failure is reported and not rethrown, so one bad translation costs one sentence
            // and the rest of the list still appears.
            Log.Error(line);
            CrashReporter.Log(line);
            return "";
        }
    }

    /// <summary>
    /// The order of the values is a contract with the localized texts, which refer to them by
    /// position. It differs between kinds: most property sentences begin with the share, but the
    /// two rejected offers begin with the money. A new kind needs an entry here to be told, and one
    /// in Details to have its values in the error report.
    /// </summary>
    private static (string Key, object[] Arguments)? SentenceOf(IActivity activity, Color textColour) =>
        activity switch
        {
            ActivityFriendAdded a => (
                "activity.content.friend.added",
                [DayLists.Highlight(a.FriendName, highlightTextColorKey, textColour)]
            ),
            ActivityPropertyBoughtBP a => (
                "activity.content.property.bought.bp.cash",
                [Percent(a), Venue(a), Money(a)]
            ),
            ActivityAuctionWon a => ("activity.content.auction.won", [Percent(a), Venue(a), Money(a)]),
            ActivityAuctionLost a => ("activity.content.auction.lost.v2", [Percent(a), Venue(a), Money(a)]),
            ActivityPropertySoldAuction a => (
                "activity.content.property.sold.auction",
                [Percent(a), Venue(a), Money(a)]
            ),
            ActivityAuctionExpired a => ("activity.content.auction.expired", [Percent(a), Venue(a)]),
            ActivityPropertySoldBank a => ("activity.content.property.sold.bank", [Percent(a), Venue(a), Money(a)]),
            ActivityPropertySoldOffers a => (
                "activity.content.property.sold.offers.money",
                [Percent(a), Venue(a), DayLists.Highlight(a.NameOfBuyer, highlightTextColorKey, textColour), Money(a)]
            ),
            ActivityPropertyBoughtOffers a => (
                "activity.content.property.bought.offers.money",
                [Percent(a), Venue(a), DayLists.Highlight(a.NameOfSeller, highlightTextColorKey, textColour), Money(a)]
            ),
            ActivityPropertyOfferRejected a => (
                "activity.content.property.offer.rejected.v2",
                [Money(a), Percent(a), Venue(a), DayLists.Highlight(a.NameOfSeller, highlightTextColorKey, textColour)]
            ),
            ActivityPropertyOfferPlayerRejected a => (
                "activity.content.property.offer.player.rejected",
                [Money(a), Percent(a), Venue(a)]
            ),
            ActivityRentBoostActivated a => ("activity.content.rent.boost.activated", [a.Days]),
            ActivityLevelUp a => ("activity.content.level.up", [a.NewLevel]),
            // Told as written, braces and all.
            ActivityRentBoostExpired => ("activity.content.rent.boost.expired", []),
            _ => null,
        };

    // The amount alone, grouped in the current culture: each sentence places its own currency sign.
    private static string Money(IPaidActivity activity) =>
        activity.MoneyValue.ToString("n0", CultureInfo.CurrentCulture);

    // What went into a sentence that failed, the names bare.
    private static IEnumerable<string> Details(IActivity activity) =>
        activity switch
        {
            ActivityFriendAdded a => [$"FriendName={a.FriendName}"],
            ActivityRentBoostActivated a => [$"Days={a.Days}"],
            ActivityLevelUp a => [$"NewLevel={a.NewLevel}"],
            PropertyActivity a =>
            [
                $"Shares={Percent(a)}",
                $"PropertyName={a.PropertyName}",
                .. a switch
                {
                    ActivityPropertySoldOffers sold => [$"NameOfBuyer={sold.NameOfBuyer}"],
                    ActivityPropertyBoughtOffers bought => [$"NameOfSeller={bought.NameOfSeller}"],
                    ActivityPropertyOfferRejected rejected => [$"NameOfSeller={rejected.NameOfSeller}"],
                    _ => Array.Empty<string>(),
                },
                .. a is IPaidActivity paid ? [$"MoneyValue={Money(paid)}"] : Array.Empty<string>(),
                .. a is ActivityPropertyBoughtBP { CoinsValue: var coins }
                    ? [$"CoinsValue={coins}"]
                    : Array.Empty<string>(),
            ],
            _ => [],
        };

    /// <summary>
    /// The cast to float comes before the division, so whole numbers keep their fraction: 1 share
    /// of 3 gives 33.33%, and 1 of 4 gives 25%, as the format drops trailing zeros.
    /// </summary>
    private static string Percent(PropertyActivity activity) =>
        string.Format(CultureInfo.CurrentCulture, "{0:0.##}%", (float)activity.Shares / activity.MaxShares * 100);

    /// <summary>
    /// Only the name is made literal; the emoji string in front of it stays outside.
    /// </summary>
    private static string Venue(PropertyActivity activity) =>
        EmojiCrestsManager.GetCapitalCityEmojiString(activity.CategoryId, activity.PropertyID)
        + Markup.Literal(activity.PropertyName);
}
