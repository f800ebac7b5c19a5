using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Quendrix.Lands;
using Ostrevan.Client.UI.Widgets.Scrolling;
using Ostrevan.Client.UI.Widgets.Sheets;

namespace Ostrevan.Client.UI.Quendrix.MakeLandOffer;

/// <summary>The land asked for, its value and its owner, whose avatar leads to their profile.</summary>
public sealed class MakeLandOfferController : View
{
    private const string landPin = "lands/tag_sold";

    /// <summary>Room for the whole sheet, so that it peeks in full.</summary>
    private const float SheetPeekHeight = 300;

    private static readonly Template<BottomSheetMakeLandOfferContent> bottomSheetContent =
        BottomSheetMakeLandOfferContent.Template;

    private LandInfoCard landInfoCard = null!;
    private Label landValueText = null!;
    private LandPlayerRow owner = null!;
    private BottomSheetLayout bottomSheetLayout = null!;
    private MapLand? _mapLand;
    private BottomSheetMakeLandOfferContent? _bottomSheetContent;

    /// <summary>The page under the sheet: scrolling it up puts the sheet away.</summary>
    internal CustomScrollRect? mainScrollRect;

    public event EventHandler<LandOfferControllerOfferConfirmationClickEventArgs>? OnOfferConfirmation;
    public event Action? OnClickAvatar;

    /// <summary>The sheet's content, once it has been filled the first time.</summary>
    public BottomSheetMakeLandOfferContent? Sheet => _bottomSheetContent;
    public LandInfoCard Card => landInfoCard;
    public string OwnerName => owner.PlayerName;

    /// <summary>The page's cards, and the sheet, which the screen lays over the page.</summary>
    public static (SceneObject Page, BottomSheetLayout Sheet, MakeLandOfferController Controller) Create()
    {
        var controller = new MakeLandOfferController
        {
            bottomSheetLayout = BottomSheetLayout
                .Template.Build()
                .Set(sheet => (sheet.MaxPeekHeight, sheet.AllowExpansion) = (SheetPeekHeight * Ui.Dp, false)),
        };
        var page = Ui.Lines(
                LandInfoCard
                    .Create(
                        Ui.Divider(),
                        Ui.Stat("land.base.value", Ui.Label(TextStyle.Figure).As(out controller.landValueText))
                    )
                    .As(out controller.landInfoCard),
                Ui.Card(
                        Ui.Text("make.land.offer.to", TextStyle.Strong),
                        LandPlayerRow.Create(52).As(out controller.owner)
                    )
                    .Named("OwnerPanel")
            )
            .Gap(10)
            .Named(nameof(MakeLandOfferController))
            .Add(controller);
        return (page.Object, controller.bottomSheetLayout, controller);
    }

    /// <summary>Fills the cards at once and the sheet once it has been inflated, the first time a few frames later.</summary>
    public async Task UpdateContent(MapLand? mapLand, long makeOfferCoinsPrice)
    {
        if (mapLand is null)
        {
            Log.Error("MapLand is null");
            ClearUI();
            return;
        }

        _mapLand = mapLand;
        landInfoCard.UpdateContent(LandFrameData.Of(mapLand), Sprite.Load(landPin), false);
        landValueText.Text = Numbers.Cash(mapLand.BaseValue);
        owner.UpdateContent(
            mapLand.OwnerName,
            new PlayerAvatar(mapLand.AvatarURL, mapLand.AvatarID) { AvatarSprite = mapLand.AvatarSprite },
            mapLand.FrameID,
            mapLand.PlayerLevel
        );
        _bottomSheetContent ??= await bottomSheetLayout.Setup(bottomSheetContent, mainScrollRect).Wanted(WhileShown);
        // Another land filled meanwhile keeps the sheet as its own filling leaves it.
        if (_mapLand != mapLand)
            return;

        _bottomSheetContent.Setup(mapLand, makeOfferCoinsPrice);
        // The sheet's confirmation reaches whoever hears the controller, until the sheet is cleared.
        _bottomSheetContent.OnClickMakeOffer -= HandleOnClickMakeOffer;
        _bottomSheetContent.OnClickMakeOffer += HandleOnClickMakeOffer;
        bottomSheetLayout.Collapse();
    }

    public void ClearUI()
    {
        if (_bottomSheetContent is { } sheet)
        {
            sheet.Clear();
            sheet.OnClickMakeOffer -= HandleOnClickMakeOffer;
        }
        owner.ResetAvatar();
        landValueText.Text = "";
    }

    public void SetMakeOfferButtonInteractable(bool interactable) =>
        _bottomSheetContent?.SetInteractableButtonToMakeOffer(interactable);

    /// <summary>While shown, a tap on the owner's avatar is told on.</summary>
    protected override void OnEnable()
    {
        owner.OnClickAvatar += HandleOnClickAvatar;
        WhenDeactivated(() => owner.OnClickAvatar -= HandleOnClickAvatar);
    }

    protected override void OnDisable() => ClearUI();

    private void HandleOnClickAvatar() => OnClickAvatar?.Invoke();

    private void HandleOnClickMakeOffer(object? sender, LandOfferControllerOfferConfirmationClickEventArgs args) =>
        OnOfferConfirmation?.Invoke(sender, args);
}
