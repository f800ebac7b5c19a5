using Ostrevan.Client.Map.Lands;
using Ostrevan.Client.Models.Player;
using Ostrevan.Client.UI.Quendrix.Lands;

namespace Ostrevan.Client.UI.Quendrix.MakeLandOffer;

/// <summary>The land asked for, its value and its owner, whose avatar leads to their profile.</summary>
public sealed class MakeLandOfferController : View
{
    private const string landPin = "lands/tag_sold";

    private LandInfoCard landInfoCard = null!;
    private Label landValueText = null!;
    private LandPlayerRow owner = null!;
    private MapLand? _mapLand;

    public event EventHandler<LandOfferControllerOfferConfirmationClickEventArgs>? OnOfferConfirmation;
    public event Action? OnClickAvatar;

    public BottomSheetMakeLandOfferContent Sheet { get; private set; } = null!;
    public LandInfoCard Card => landInfoCard;
    public string OwnerName => owner.PlayerName;

    public static (SceneObject Page, MakeLandOfferController Controller) Create()
    {
        var controller = new MakeLandOfferController { Sheet = BottomSheetMakeLandOfferContent.Template.Build() };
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
        return (page.Object, controller);
    }

    public void UpdateContent(MapLand? mapLand, long makeOfferCoinsPrice)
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
        Sheet.Setup(mapLand, makeOfferCoinsPrice);
        // The sheet's confirmation reaches whoever hears the controller, until the sheet is cleared.
        Sheet.OnClickMakeOffer -= HandleOnClickMakeOffer;
        Sheet.OnClickMakeOffer += HandleOnClickMakeOffer;
    }

    public void ClearUI()
    {
        Sheet.Clear();
        Sheet.OnClickMakeOffer -= HandleOnClickMakeOffer;
        owner.ResetAvatar();
        landValueText.Text = "";
    }

    public void SetMakeOfferButtonInteractable(bool interactable) =>
        Sheet.SetInteractableButtonToMakeOffer(interactable);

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
