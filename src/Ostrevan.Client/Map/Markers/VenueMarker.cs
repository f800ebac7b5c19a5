/*
 * Gives venue pins their face and owned badge. A derived marker's template calls Layout, which
 * fills the fields that Show needs for each payload.
 */
namespace Ostrevan.Client.Map.Markers;

/// <summary>What a property's pin and the tutorial's share.</summary>
public abstract class VenueMarker<TPayload> : ListMarker<TPayload>
    where TPayload : SimpleMarker.Payload
{
    private PinFace _face = null!;
    private SceneObject isInPortfolioIcon = null!;

    protected override bool PinRepeatsHeight => true;

    protected override void Show(TPayload payload)
    {
        // The first icon is used; a null or empty list passes null, and the face then keeps the
        // icon it has.
        _face.Show(
            payload.Property.MarkerColor,
            payload.Property.PropertyIcon?.FirstOrDefault(),
            payload.IsShareLocked
        );
        isInPortfolioIcon.SetActive(payload.IsInPortfolio);
    }

    protected Node Layout() =>
        Standing(PinFace.Template.Build().As(out _face), PinFace.OwnedBadge().AsObject(out isInPortfolioIcon));
}
