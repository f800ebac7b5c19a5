/*
 * Takes a cash amount for a land and has the player confirm it; sending the offer is left to
 * whoever hears OnClickMakeOffer. Setup has to come first: it stores the land, writes the coin fee
 * on the button, opens or shuts the button by the player's level and fills in the land's price. A
 * click then checks the entered amount against that price, and the confirm popup's callback raises
 * the event. Clear shuts the button again.
 */
using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Services.Lands;
using Ostrevan.Client.Services.Player;
using Ostrevan.Client.UI.Widgets.Inputs;

namespace Ostrevan.Client.UI.Quendrix.MakeLandOffer;

/// <summary>
/// Carries the land along with the cash, so the listener need not ask the sheet which land was
/// meant. A null land throws here; the cash is taken unchecked, since the click handler has
/// compared it with the price.
/// </summary>
public sealed record LandOfferControllerOfferConfirmationClickEventArgs
{
    public LandOfferControllerOfferConfirmationClickEventArgs(MapLand mapLand, long cashValue)
    {
        MapLand = mapLand ?? throw new ArgumentNullException(nameof(mapLand));
        CashValue = cashValue;
    }

    public MapLand MapLand { get; }
    public long CashValue { get; }
}

/// <summary>The cash offered for another player's land, at least its price, and the button that offers it for a coin fee.</summary>
public sealed class BottomSheetMakeLandOfferContent : View
{
    private TextButton makeAnOfferButton = null!;
    private Label levelRequirementText = null!;
    private CashInputController cashInputController = null!;
    /// <summary>
    /// Null until the first Setup with a land. Clear leaves it in place and relies on the shut
    /// button to stop clicks.
    /// </summary>
    private MapLand? _mapLand;

    public event EventHandler<LandOfferControllerOfferConfirmationClickEventArgs>? OnClickMakeOffer;

    public CashInputController CashInputController => cashInputController;
    public bool CanMakeOffer => makeAnOfferButton.Interactable;
    public string ButtonText => makeAnOfferButton.Text;

    /// <summary>
    /// The order of the children matters: the cash field must be built and assigned before
    /// AboveCashCheck.Below reads its InputField.
    /// </summary>
    public static readonly Template<BottomSheetMakeLandOfferContent> Template = new(
        "BottomSheetMakeLandOfferContent",
        sheet =>
            Ui.Column(
                    Ui.Lines(
                        Ui.Text("make.land.offer.your.cash", TextStyle.Caption).Margin(bottom: 4),
                        CashInputController.Field("CashInput").As(out sheet.cashInputController),
                        AboveCashCheck.Below(sheet.cashInputController.InputField).Margin(top: 4)
                    ),
                    Ui.Label(TextStyle.Caption)
                        .Colored(Role.Negative)
                        .Centered()
                        .Named("LevelRequirement")
                        .Hidden()
                        .As(out sheet.levelRequirementText),
                    // Nothing is offered before the sheet knows its land.
                    Ui.Button("marketplace.offer.make")
                        .Named("MakeAnOfferButton")
                        .Set(button => button.Interactable = false)
                        .As(out sheet.makeAnOfferButton)
                )
                .Gap(12)
                .Pad(16, 8, 16, 16)
                .Add(sheet)
    );

    public void Setup(MapLand? mapLand, long makeOfferCoinsPrice)
    {
        if (mapLand is null)
        {
            Log.Error("MapLand is null");
            Clear();
            return;
        }

        _mapLand = mapLand;
        makeAnOfferButton.Text = $"{Texts.Get("marketplace.offer.make")} <sprite=0>{makeOfferCoinsPrice}";
        // Reaching the requirement is enough: with a requirement of 5, level 5 opens the button,
        // while level 4 shuts it and shows the label.
        SetRequiredLevel(
            Service<IUserProfileService>().Level >= Service<IQuendrixService>().QuendrixEnterLevelRequirement
        );
        // The field starts at the lowest amount the click handler accepts, so an untouched sheet
        // can be offered as it is.
        cashInputController.SetValue(mapLand.Price);
    }

    public void Clear()
    {
        makeAnOfferButton.Text = "-";
        makeAnOfferButton.Interactable = false;
    }

    public void SetRequiredLevel(bool isRequiredLevel)
    {
        makeAnOfferButton.Interactable = isRequiredLevel;
        levelRequirementText.SetActive(!isRequiredLevel);
        if (!isRequiredLevel)
            levelRequirementText.Text = Texts.Format(
                "title.required.level",
                Service<IQuendrixService>().QuendrixEnterLevelRequirement
            );
    }

    /// <summary>
    /// Sets the button directly, without a look at the level or the label; the next Setup with a
    /// land decides it afresh.
    /// </summary>
    public void SetInteractableButtonToMakeOffer(bool interactable) => makeAnOfferButton.Interactable = interactable;

    /// <summary>While shown, the sheet hears its button.</summary>
    protected override void OnEnable()
    {
        makeAnOfferButton.Clicked += HandleOnMakeOfferClick;
        // Paired with the line above, so that showing the sheet again does not leave two handlers
        // and open two popups on one click.
        WhenDeactivated(() => makeAnOfferButton.Clicked -= HandleOnMakeOfferClick);
    }

    /// <summary>The land's price itself is a fair offer; what the owner may ask beyond it is the server's to judge.</summary>
    private void HandleOnMakeOfferClick()
    {
        if (cashInputController is null || _mapLand is null)
        {
            Log.Error($"Null reference exception: {cashInputController is null} {_mapLand is null}");
            Toasts.ShowBottom(Texts.Get("popup.unknown.error.occured"));
            return;
        }

        // The land is held in a local, so the popup's callback still names the land that was
        // clicked if Setup replaces the field meanwhile.
        var (land, amount) = (_mapLand, cashInputController.CurrentValue);
        // For a price of 1,000, an amount of 999 ends here with a toast, while 1,000 goes on to
        // the confirmation.
        if (amount < land.Price)
        {
            Toasts.ShowBottom(Texts.Format("offer.proposed.is.lower.than.minimal", $"{amount:n0}", $"{land.Price:n0}"));
            return;
        }

        Popups.ShowConfirm(
            Texts.Get("make.land.offer"),
            Texts.Format("do.you.want.to.make.land.offer", $"<b>{Numbers.Cash(amount)}</b>"),
            () => OnClickMakeOffer?.Invoke(this, new(land, cashInputController.CurrentValue))
        );
    }
}
