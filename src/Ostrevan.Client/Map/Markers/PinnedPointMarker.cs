/*
 * Draws a pinned point in one of two forms, a full pin face or a plain picture, with a badge when
 * it is in the portfolio. The template builds both forms at once, and Show switches between them
 * for each payload, so one marker can change its form.
 */
using Ostrevan.Engine.World;

namespace Ostrevan.Client.Map.Markers;

/// <summary>A point that the server pins on the map, as a pin or as a bare picture.</summary>
public sealed class PinnedPointMarker : ListMarker<PinnedPointMarker.Payload>
{
    private const string DefaultMessageKey = "send.agent.to.property.to.buy.it";

    public static readonly Template<PinnedPointMarker> Template = new(
        nameof(PinnedPointMarker),
        marker =>
            marker.Standing(
                PinFace.Template.Build().As(out marker.face),
                MarkerArt.Picture(null, 1).Named("NonPinIcon").Hidden().As(out marker.nonPinIcon),
                PinFace.OwnedBadge().AsObject(out marker.isInPortfolioIcon)
            )
    );

    private PinFace face = null!;
    private WorldSprite nonPinIcon = null!;
    private SceneObject isInPortfolioIcon = null!;

    protected override void Show(Payload payload)
    {
        var point = payload.Property;
        ClickMessageTranslationKey = point.MessageTranslationKey ?? DefaultMessageKey;
        isInPortfolioIcon.SetActive(payload.IsInPortfolio);
        face.SetActive(point.IsPinShaped);
        nonPinIcon.SetActive(!point.IsPinShaped);
        // Just the form in view is filled; the hidden one keeps its old content until a payload
        // brings it back and fills it. The face drops its old icon when the point has none, so an
        // earlier point's icon does not linger.
        if (point.IsPinShaped)
            face.Show(point.Color, point.Icon, payload.IsShareLocked, keepsIconWhenNone: false);
        else
            nonPinIcon.Sprite = point.Icon;
    }

    public sealed record Payload(IPinnedPoint Property, bool IsInPortfolio = false, bool IsShareLocked = false);
}
