/*
 * Fills one bundle card with its name, reward lines and price button. Look builds the card for
 * both templates, which differ in name, art and background role. Setup turns the rewards into text
 * through Label and puts one element per reward into the two columns. It also stores the offer,
 * which the tap handler and the closing event use later.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;
using Ostrevan.Client.UI.Utils;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>A non-payer bundle's name, its rewards in two columns, and its button, in one of the bundles' looks.</summary>
public sealed class NonPayerBundleContent : View
{
    /// <summary>
    /// Rewards at index 0 to 2 go in the first column and the rest in the second, so four rewards
    /// split three to one.
    /// </summary>
    private const int FirstColumnLength = 3;
    /// <summary>
    /// Up to this many rewards keep the order of iap.Rewards. From five on, OfferLook.Ordered
    /// arranges them with coin and tickets as its given types.
    /// </summary>
    private const int MostInCatalogueOrder = 4;

    public static readonly Template<NonPayerBundleContent> Template = Look(
        "NonPayerBundleContent",
        "rewards/coins4",
        Role.Toolbar
    );
    public static readonly Template<NonPayerBundleContent> Festival = Look(
        "NonPayerBundleContentFestival",
        "rewards/ticket_gold",
        Role.Vip
    );

    private Label nameLabel = null!;
    private SceneObject verticalLayout1 = null!;
    private SceneObject verticalLayout2 = null!;
    private TextButton button = null!;
    private IAP? _iap;

    /// <summary>
    /// Can be assigned as well as added to. NonPayerBundlePane forwards its own event's handlers
    /// here.
    /// </summary>
    public Action<IAP>? OnClick;

    /// <summary>
    /// Adds elements without removing any, so a second call on the same instance would list the
    /// rewards twice. NonPayerBundlePane avoids that by creating a new instance for each update.
    /// </summary>
    public void Setup(IAP iap)
    {
        _iap = iap;
        nameLabel.Text = iap.LocalizedName ?? "";
        button.Text = iap.LocalizedPriceString is { Length: > 0 } price ? price : Texts.Get("offer.pane.view");
        var rewards =
            iap.Rewards.Length > MostInCatalogueOrder
                ? OfferLook.Ordered(iap.Rewards, RewardType.coin, RewardType.tickets)
                : [.. iap.Rewards];
        for (var index = 0; index < rewards.Count; index++)
        {
            // The element is created before its text is known, so a reward for which Label gives
            // null still takes up a row.
            var element = NonPayerBundleElement.Template.Instantiate(
                index < FirstColumnLength ? verticalLayout1 : verticalLayout2
            );
            if (Label(rewards[index]) is { } text)
                element.UpdateContent(text);
        }
        OfferEvents.Send("displayed_offer", iap, Screens.CurrentScreenReference?.ID);
    }

    protected override void OnEnable()
    {
        button.Clicked += HandleOnClick;
        WhenDeactivated(() => button.Clicked -= HandleOnClick);
    }

    protected override void OnDisable() => OfferEvents.Send("close_offer", _iap);

    /// <summary>
    /// Coins of 1500 become the coin sprite and 1,500, grouped by the current culture. Three gold
    /// tickets become the gold-ticket sprite and x3. Types without a case give null, and Setup then
    /// sets no text.
    /// </summary>
    private static string? Label(IAPReward reward) =>
        reward.RewardType switch
        {
            RewardType.coin => $"<sprite=0>{reward.Coins:n0}",
            RewardType.cash => $"<sprite name=money>{reward.Cash:n0}",
            RewardType.tickets =>
                $"<sprite name={TicketSprite(reward.BundleTicket?.Subtype)}> x{reward.BundleTicket?.Quantity}",
            RewardType.skill => $"{Texts.Get($"skill.{reward.SkillName}.skill")} +{reward.PlusLevels}",
            RewardType.propertyAgentSlots =>
                $"<sprite name=PA_icon> {Texts.Get("dashboard.skill.propertyAgent")} +{reward.SlotsAmount}",
            _ => null,
        };

    /// <summary>
    /// The match is exact and case-sensitive. Null and other subtypes reach the last case.
    /// </summary>
    private static string TicketSprite(string? subtype) =>
        subtype switch
        {
            "gold" => "gold-ticket",
            "silver" => "silver-ticket",
            "bronze" => "bronze-ticket",
            _ => "",
        };

    /// <summary>
    /// The name, art and role are captured by the builder, so a further look needs just another
    /// call with its own three values.
    /// </summary>
    private static Template<NonPayerBundleContent> Look(string name, string art, string role) =>
        new(
            name,
            content =>
                Ui.Row(
                        Ui.Art(art, 56),
                        Ui.Column(
                                Ui.Label(TextStyle.Title with { Role = Role.OnDark, Shrinks = true })
                                    .Named("BundleName")
                                    .As(out content.nameLabel),
                                // The second column holds the short coin and ticket lines, so the first takes the
                                // room that is left.
                                Ui.Row(
                                        Ui.Column().Gap(2).Named("Column1").Grow().As(out content.verticalLayout1),
                                        Ui.Column().Gap(2).Named("Column2").As(out content.verticalLayout2)
                                    )
                                    .Gap(Ui.Margin)
                            )
                            .Gap(6)
                            .Grow(),
                        Ui.Button(null, Role.Coins)
                            .Small()
                            .MinWidth(64)
                            .Named("NonPayerBundleButton")
                            .As(out content.button)
                    )
                    .Gap(Ui.Margin)
                    .Pad(14)
                    .On(role, Ui.CardRadius)
                    .FadingTo(Role.HeaderGlow)
        );

    private void HandleOnClick()
    {
        // Ignores a tap that comes before Setup has stored an offer.
        if (_iap is not null)
            OnClick?.Invoke(_iap);
    }
}
