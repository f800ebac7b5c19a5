/*
 * Builds the make-offer bar with a left-arrow back button and passes each press on as
 * OnBackButtonClick, whose empty default handler lets it be raised before anyone subscribes.
 */
using Ostrevan.Client.UI.Widgets.Toolbars;

namespace Ostrevan.Client.UI.Quendrix.MakeLandOffer;

/// <summary>The make-offer screen's top bar: back and the title.</summary>
public sealed class MakeLandOfferScreenToolbar : LeadingButtonToolbar
{
    public event Action OnBackButtonClick = () => { };

    public static MakeLandOfferScreenToolbar Create(string titleKey) =>
        Create(new MakeLandOfferScreenToolbar(), Glyph.ArrowLeft, "BackButton", titleKey, "MakeLandOfferScreenToolbar");

    protected override void OnLeadingButtonClick() => OnBackButtonClick();
}
