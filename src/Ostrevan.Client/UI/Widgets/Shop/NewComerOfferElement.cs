/*
 * Shows the newcomer bundle's coin amount and price button, in a plain form and in one that adds a
 * multiplier as the name. Both templates share Build, which assigns the fields that Setup writes
 * to. Setup also stores the offer, and a tap raises OnNewComerOfferClick with it. The derived
 * class extends Setup, so callers can hold either form as the base type.
 */
using Ostrevan.Client.Models.Bank;
using Ostrevan.Client.Models.Rewards;

namespace Ostrevan.Client.UI.Widgets.Shop;

/// <summary>The newcomer bundle's coins and its button.</summary>
public class NewComerOfferElement : Component
{
    public static readonly Template<NewComerOfferElement> Template = new(
        "NewComerOfferElement",
        element => Build(element, null)
    );

    protected Label coinsRewardText = null!;
    private TextButton button = null!;

    public event Action<IAP>? OnNewComerOfferClick;

    protected IAP? Iap { get; private set; }

    public virtual void Setup(IAP iap)
    {
        Iap = iap;
        // Without a coin reward the text becomes empty, which also wipes the amount of an earlier
        // offer.
        coinsRewardText.Text = iap.GetRewardOfType(RewardType.coin) is { } coins ? $"<sprite=0> {coins.Coins:n0}" : "";
        // A null or empty price string falls back to the general "view" text, so the button is not
        // left blank.
        button.Text = iap.LocalizedPriceString is { Length: > 0 } price ? price : Texts.Get("offer.pane.view");
    }

    public void SetInteractableButton(bool active) => button.Interactable = active;

    /// <summary>The element's row, with <paramref name="name"/> before the coins when there is one.</summary>
    protected static SceneObject Build(NewComerOfferElement element, Node? name) =>
        Ui.Row(
                name,
                Ui.Label(TextStyle.Amount with { Role = Role.OnDark })
                    .Named("CoinsReward")
                    .As(out element.coinsRewardText)
                    .Grow(),
                Ui.Button(null, Role.Coins).Small().Named("NewComerOfferButton").As(out element.button)
            )
            .Gap(Ui.Margin);

    protected override void OnEnable()
    {
        button.Clicked += HandleOnClick;
        WhenDeactivated(() => button.Clicked -= HandleOnClick);
    }

    private void HandleOnClick()
    {
        if (Iap is not null)
            OnNewComerOfferClick?.Invoke(Iap);
    }
}

/// <summary>The newcomer element that also names the bundle by how many hundreds of coins it brings.</summary>
public sealed class NewComerOfferElementWithName : NewComerOfferElement
{
    /// <summary>
    /// Hides the base Template instead of overriding it, so the class named before the dot decides
    /// which form is built.
    /// </summary>
    public static new readonly Template<NewComerOfferElementWithName> Template = new(
        "NewComerOfferElementWithName",
        element =>
            Build(
                element,
                Ui.Label(TextStyle.Figure with { Role = Role.CoinsText })
                    .Named("OfferName")
                    .As(out element.offerNameText)
            )
    );

    private Label offerNameText = null!;

    public override void Setup(IAP iap)
    {
        base.Setup(iap);
        try
        {
            // Takes the first reward whatever its type. 250 coins give 2.5x and 1000 give 10x, as
            // the division is in floating point. An empty rewards array throws here, and the catch
            // shows the bundle name instead.
            offerNameText.Text = $"{iap.Rewards[0].Coins / 100f}x";
        }
        catch (Exception exception)
        {
            Log.Error($"Cannot string format iap name.\n{exception}");
            offerNameText.Text = Markup.Literal(iap.BundleName);
        }
    }
}
